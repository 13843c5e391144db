namespace Quillfen.World;

/// <summary>
/// Carries and turns the character with ground whose <see cref="CharMotorRigidInfo"/> calls it a moving platform. The
/// point stood on is pinned to the platform after each move, and followed before the next.
/// </summary>
public sealed class CharacterMotorMovingPlatformer : CharacterMotorAddOn
{
    private bool inheritPlatformVelocity;
    private Vector3 groundHitLocalPositionOnPlatform;
    private Vector3 groundHitPositionLastFrame;
    private Vector3 controllerLocalForwardOnPlatform = Vector3.Forward;
    private Rigidbody? movingPlatformRigidbody;

    /// <summary>
    /// As last measured where the character stood, without any upward part. It lasts until other ground.
    /// </summary>
    public Vector3 PlatformVelocity { get; private set; }

    public bool IsOnMovingPlatform { get; private set; }

    /// <summary>What a platform adds to the character's velocity now, by carrying it or as drift in the air.</summary>
    public Vector3 PlatformVelocityAppliedToCharacter =>
        IsOnMovingPlatform || IsDrifting ? PlatformVelocity : Vector3.Zero;

    private bool IsDrifting => inheritPlatformVelocity && !PlatformVelocity.IsNegligible && !Character.IsGrounded;

    protected override void OnActivate()
    {
        Character.BeforeApplyMove += HandleBeforeApplyMove;
        Character.AfterApplyMove += HandleAfterApplyMove;
        Character.GroundEntered += HandleGroundEntered;
        Character.GroundExited += HandleGroundExited;

        // An anchor left from an earlier activation would fling the character to wherever that point has got to.
        IsOnMovingPlatform = false;
        if (Character.Ground is { } ground)
            HandleGroundEntered(Character, ground);
    }

    protected override void OnDeactivate()
    {
        Character.BeforeApplyMove -= HandleBeforeApplyMove;
        Character.AfterApplyMove -= HandleAfterApplyMove;
        Character.GroundEntered -= HandleGroundEntered;
        Character.GroundExited -= HandleGroundExited;
    }

    private void HandleGroundEntered(EnhancedCharacterController controller, Collider ground)
    {
        Rigidbody? body = ground.AttachedRigidbody;
        CharMotorRigidInfo? info = CharMotorRigidInfoStorage.Of(ground) ?? CharMotorRigidInfoStorage.Of(body);
        inheritPlatformVelocity = info?.InheritMovingPlatformVelocity ?? inheritPlatformVelocity;
        IsOnMovingPlatform = info is { IsMovingPlatform: true };

        if (!IsOnMovingPlatform || body != movingPlatformRigidbody)
            PlatformVelocity = Vector3.Zero;
        movingPlatformRigidbody = IsOnMovingPlatform ? body : null;
        if (IsOnMovingPlatform)
            AnchorTo(ground.Transform);
    }

    private void HandleGroundExited(EnhancedCharacterController controller, Collider ground) =>
        IsOnMovingPlatform = false;

    private void HandleBeforeApplyMove(EnhancedCharacterController controller, Vector3 totalMotion)
    {
        if (IsOnMovingPlatform && controller.Ground is { } ground)
        {
            TurnWith(ground.Transform);
            MoveWith(ground.Transform);
            return;
        }

        IsOnMovingPlatform = false;
        if (IsDrifting)
            controller.Move(PlatformVelocity * Clock.DeltaTime);
    }

    private void HandleAfterApplyMove(EnhancedCharacterController controller, Vector3 totalMotion)
    {
        if (IsOnMovingPlatform && controller.Ground is { } ground)
            AnchorTo(ground.Transform);
        else
            movingPlatformRigidbody = null;
    }

    private void AnchorTo(Transform platform)
    {
        groundHitPositionLastFrame = Character.GroundHitPoint;
        groundHitLocalPositionOnPlatform = platform.InverseTransformPoint(groundHitPositionLastFrame);
        controllerLocalForwardOnPlatform = platform.InverseTransformDirection(Transform.Forward);
    }

    // Only the platform's turn is added, so the character's own turning in this frame stays.
    private void TurnWith(Transform platform)
    {
        Vector3 carried = platform.TransformDirection(controllerLocalForwardOnPlatform).Heading;
        if (carried.IsNegligible || carried.IsNear(Transform.Forward))
            return;

        float turn = MotorMaths.YawBetween(Transform.Forward, carried);
        Character.Forward = Quaternion.AngleAxis(turn, Vector3.Up) * Character.Forward;
    }

    private void MoveWith(Transform platform)
    {
        Vector3 motion = platform.TransformPoint(groundHitLocalPositionOnPlatform) - groundHitPositionLastFrame;
        if (!motion.IsNegligible)
        {
            // A platform that rose is inside the capsule already, and a rising move would not find it as ground.
            if (motion.Y > 0f)
            {
                Transform.Position += Vector3.Up * motion.Y;
                motion.Y = 0f;
            }

            Character.Move(motion);
        }

        if (Clock.DeltaTime > 0f)
            PlatformVelocity = motion / Clock.DeltaTime;
    }
}
