namespace Quillfen.Game;

/// <summary>
/// One crash: a spot on the car and a spot on the obstacle, each of which moves with its collider. Without its
/// collider, a local point is taken as a world point.
/// </summary>
public class PlayerCrash(ContactPoint contact)
{
    private readonly Collider thisCollider = contact.ThisCollider;
    private readonly Vector3 thisLocalPoint = ToLocal(contact.ThisCollider, contact.Point);
    private readonly Collider otherCollider = contact.OtherCollider;
    private readonly Vector3 otherLocalPoint = ToLocal(contact.OtherCollider, contact.Point);

    public Vector3 ThisWorldPoint => ToWorld(thisCollider, thisLocalPoint);

    public Vector3 OtherWorldPoint => ToWorld(otherCollider, otherLocalPoint);

    /// <summary>Whether the contact lies in the square around the obstacle's spot, at whatever height.</summary>
    public bool IsSimilarTo(ContactPoint contact, float similarRadius)
    {
        Vector3 gap = Vector3.Abs(OtherWorldPoint - contact.Point);
        return gap.X <= similarRadius && gap.Z <= similarRadius;
    }

    private static Vector3 ToLocal(Collider collider, Vector3 point) =>
        collider.IsPresent() ? collider.Transform.InverseTransformPoint(point) : point;

    private static Vector3 ToWorld(Collider collider, Vector3 point) =>
        collider.IsPresent() ? collider.Transform.TransformPoint(point) : point;
}
