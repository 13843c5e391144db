namespace Quillfen.World;

/// <summary>
/// Lets rigid bodies shove the character. A light companion body of the same shape chases it in every physics step,
/// and when another body keeps the companion away, the character is moved to where it is.
/// </summary>
public sealed partial class CharacterMotorRigidbodySafePositioner : CharacterMotorAddOn
{
    private const float CompanionMass = 0.01f;

    /// <summary>Below this many seconds a step would need a speed that upsets the solver.</summary>
    private const float ShortestChaseStep = 0.001f;

    private CapsuleCollider? safePositionerCollider;
    private Rigidbody? safePositionerRigidbody;
    private RigidbodyHelper? safePositionerHelper;

    /// <summary>The companion's capsule. Each activation makes a new one.</summary>
    public Collider? HelperCollider => safePositionerCollider.OrNull();

    protected override void OnActivate()
    {
        MakeCompanion();
        Character.Teleported += HandleTeleported;
        Character.BeforeApplyMove += HandleBeforeApplyMove;
    }

    protected override void OnDeactivate()
    {
        safePositionerRigidbody.OrNull()?.GameObject.Destroy();
        Character.Teleported -= HandleTeleported;
        Character.BeforeApplyMove -= HandleBeforeApplyMove;
    }

    protected override void OnPhysicsStep()
    {
        // A character that is kept across scenes outlives its companion.
        Rigidbody body = safePositionerRigidbody.OrNull() ?? MakeCompanion();
        Vector3 gap = Transform.Position - body.Transform.Position;
        if (gap.Length() > 2f * Character.Radius || Clock.DeltaTime < ShortestChaseStep)
            body.Position += gap;
        else
            body.Velocity = gap / Clock.DeltaTime;

        MatchShape();
    }

    private Rigidbody MakeCompanion()
    {
        var companion = new GameObject($"{Name} Rigidbody Safe Positioner") { Layer = GameObject.Layer };
        companion.Transform.SetPose(Transform.Position, Transform.Rotation);
        companion.Transform.LocalScale = Transform.LocalScale;
        companion.Transform.SiblingIndex = Transform.SiblingIndex + 1;

        safePositionerCollider = companion.AddComponent<CapsuleCollider>();
        safePositionerCollider.Material = new PhysicMaterial
        {
            Name = "safe_positioner",
            DynamicFriction = 0f,
            StaticFriction = 0f,
            FrictionCombine = PhysicMaterialCombine.Minimum,
            BounceCombine = PhysicMaterialCombine.Minimum,
        };
        MatchShape();
        Physics.IgnoreCollision(safePositionerCollider, Character.Controller);

        Rigidbody body = companion.AddComponent<Rigidbody>();
        (body.UseGravity, body.Mass, body.Constraints) = (false, CompanionMass, RigidbodyConstraints.FreezeRotation);
        safePositionerHelper = companion.AddComponent<RigidbodyHelper>();
        return safePositionerRigidbody = body;
    }

    private void MatchShape()
    {
        if (safePositionerCollider.OrNull() is not { } shape)
            return;

        CapsuleController capsule = Character.Controller;
        (shape.Center, shape.Height, shape.Radius) = (capsule.Center, capsule.Height, capsule.Radius);
    }

    private void HandleTeleported(EnhancedCharacterController controller) =>
        safePositionerRigidbody.OrNull()?.Position = Transform.Position;

    private void HandleBeforeApplyMove(EnhancedCharacterController controller, Vector3 totalMotion)
    {
        if (safePositionerHelper.OrNull() is not { IsColliding: true } helper)
            return;

        Vector3 offset = helper.Transform.Position - Transform.Position;
        CollisionFlags flags = helper.LastCollisionFlags;
        Vector3 push = (flags & CollisionFlags.Sides) != 0 ? offset.Horizontal : Vector3.Zero;

        // What the character stands on never lifts it: riding is the moving platformer's business.
        if ((flags & CollisionFlags.Below) != 0)
            push.Y = MathF.Min(offset.Y, 0f);
        else if ((flags & CollisionFlags.Above) != 0)
            push.Y = offset.Y;
        ApplyPushMovementHybrid(push);
    }

    // The vertical part is swept, so that it never presses the character into the floor.
    private void ApplyPushMovementHybrid(Vector3 push)
    {
        Character.Move(Vector3.Up * push.Y);
        Transform.Position += push.Horizontal;
    }
}
