namespace Kiln;

/// <summary>
/// An upright capsule for characters. It moves only when told to, stops at what is in its way and keeps one skin
/// width from it. To rigid bodies it is a static obstacle.
/// </summary>
public sealed class CapsuleController : Collider
{
    private readonly List<ControllerHit> hits = [];
    private CapsuleWalk? walk;
    private RoundShape? shape;

    /// <summary>In the object's own space.</summary>
    [Authored] public Vector3 Center { get; set => Change(ref field, value); }

    [Authored] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip, without the skin.</summary>
    [Authored] public float Height { get; set => Change(ref field, value); } = 2f;

    /// <summary>The distance kept from other colliders, in world units.</summary>
    [Authored] public float SkinWidth { get; set; } = 0.08f;

    /// <summary>The steepest slope that is climbed, in degrees.</summary>
    [Authored] public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest step that is climbed, in world units.</summary>
    [Authored] public float StepOffset { get; set; } = 0.3f;

    /// <summary>Where the last move was stopped.</summary>
    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>Whether the last move ended on something.</summary>
    public bool IsGrounded => (CollisionFlags & CollisionFlags.Below) != 0;

    /// <summary>Always none: the capsule is no part of a body above it.</summary>
    public override Rigidbody? AttachedRigidbody => null;

    internal override RigidPose WorldPose => new(Transform.TransformPoint(Center), Quaternion.Identity);

    internal override bool HasValidSize => IsLength(Radius) && float.IsFinite(Height) && Center.HasFiniteLength;

    internal override float Reach => Center.Length() + MathF.Abs(Radius) + MathF.Abs(Height);

    /// <summary>
    /// Moves at once, without gravity: first up, then sideways, then down. The capsule slides along walls and
    /// ceilings, but stays where it lands on a slope. Every hit then goes to the object's
    /// <see cref="IControllerHitHandler"/>s. A controller that is not active and enabled stays where it is.
    /// </summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !PhysicsInput.Accepts(motion, "move", this))
            return CollisionFlags.None;

        var world = PhysicsWorld.Synced;
        var (middle, size) = (WorldPose.Position, Fit(Transform.LossyScale));
        var half = Vector3.Up * size.HalfLength;
        var capsule = new CapsuleProbe(middle - half, middle + half, size.Radius + MathF.Max(SkinWidth, 0f));
        if (!(capsule.A + new Vector3(capsule.Radius)).HasFiniteLength)
            return CollisionFlags.None;

        // A handler may move the controller again, so each move keeps to its own stretch of the list.
        var firstHit = hits.Count;
        walk ??= new(this, hits);
        var (shift, flags) = walk.Run(world, capsule, motion);
        CollisionFlags = flags;
        if (shift != Vector3.Zero)
            Transform.Position += shift;

        for (var i = firstHit; i < hits.Count && !IsDestroyed; i++)
            GameObject.Notify(hits[i], static (IControllerHitHandler to, ControllerHit hit) => to.OnControllerHit(hit));
        hits.RemoveRange(firstHit, hits.Count - firstHit);
        return flags;
    }

    internal override RoundShape Fit(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        shape ??= new(this);
        shape.Resize(MathF.Abs(Radius) * MathF.Max(size.X, size.Z), Height * size.Y);
        return shape;
    }
}
