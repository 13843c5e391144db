namespace Quillfen.World;

// The capsule's measures in the world. They take no account of the object's rotation and scale.
public sealed partial class EnhancedCharacterController
{
    private const float GroundMarkRadius = 0.05f;

    private static readonly Color NearGroundColor = new(1f, 0.92156863f, 0.015686275f);

    public CapsuleController Controller =>
        GetComponent<CapsuleController>()
        ?? throw new InvalidOperationException($"'{Name}' has no {nameof(CapsuleController)}.");

    public float SkinWidth => Controller.SkinWidth;

    public Vector3 Center => Transform.Position + Controller.Center;

    /// <summary>With the skin at both ends.</summary>
    public float Height => Controller.Height + 2f * SkinWidth;

    /// <summary>With the skin.</summary>
    public float Radius => Controller.Radius + SkinWidth;

    /// <summary>The top of the skin.</summary>
    public Vector3 UpCenter => Center + Vector3.Up * (Height / 2f);

    /// <summary>The bottom of the skin, where the character meets level ground.</summary>
    public Vector3 BelowCenter => Center - Vector3.Up * (Height / 2f);

    public Vector3 UpSphereCenter => Center + ToUpSphere;

    public Vector3 BelowSphereCenter => Center - ToUpSphere;

    private Vector3 ToUpSphere => Vector3.Up * (Controller.Height / 2f - Controller.Radius);

    protected override void OnDrawGizmosSelected()
    {
        Gizmos.Color = Color.Green;
        Gizmos.DrawLine(BelowCenter, BelowCenter + Vector3.Up * SkinWidth);
        Gizmos.DrawSphere(BelowSphereCenter, Radius, wire: true);

        Gizmos.Color = NearGroundColor;
        Gizmos.DrawLine(BelowCenter, BelowCenter + Vector3.Down * NearGroundDistance);
        Gizmos.DrawSphere(BelowSphereCenter + Vector3.Down * (NearGroundDistance + SkinWidth), Radius, wire: true);

        if (!Application.IsPlaying || !IsGrounded)
            return;

        Gizmos.Color = Color.Green;
        Gizmos.DrawSphere(GroundHitPoint, GroundMarkRadius);
        Gizmos.DrawLine(GroundHitPoint, GroundHitPoint + GroundHitNormal);
    }
}
