namespace Kiln;

/// <summary>Something that a capsule controller ran into during a move.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">On that collider's surface, in world space.</param>
/// <param name="Normal">Of length 1, from the point towards the capsule.</param>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The body that the collider belongs to, if any.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
