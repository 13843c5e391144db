namespace Quillfen.World;

/// <summary>A ready-made piece of a tube, which knows where the next piece begins.</summary>
public sealed class TubePart : Scriptling
{
    private const float GizmoRadius = 0.1f;

    /// <summary>In the piece's local space.</summary>
    [Authored] public Vector3 EndPosition { get; set; }

    /// <summary>Euler degrees, relative to the piece.</summary>
    [Authored] public Vector3 EndRotation { get; set; }

    public Vector3 EndWorldPosition => Transform.TransformPoint(EndPosition);

    public Quaternion EndWorldRotation => Transform.Rotation * Quaternion.FromEuler(EndRotation);

    /// <summary>The piece on a child that is switched on, or null.</summary>
    internal static TubePart? ActiveOn(Transform child) =>
        child.GameObject.ActiveSelf ? child.GetComponent<TubePart>() : null;

    protected override void OnDrawGizmosSelected()
    {
        Vector3 end = EndWorldPosition;
        Gizmos.Color = Color.White;
        Gizmos.DrawSphere(end, GizmoRadius, wire: true);
        Gizmos.DrawLine(end, end + Quaternion.FromEuler(EndRotation) * Transform.Forward);
    }
}
