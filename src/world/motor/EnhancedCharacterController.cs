namespace Quillfen.World;

/// <summary>
/// Drives the capsule controller on its object. Once a frame it integrates gravity and whatever the add-ons have asked
/// for, moves the capsule, and works out what the character stands on. Its events let add-ons act within that step.
/// </summary>
[ExecutionOrder(MotorOrder.Controller)]
[Requires<CapsuleController>]
public sealed partial class EnhancedCharacterController : Scriptling, IControllerHitHandler
{
    /// <summary>How far beyond the skin a step is lifted so that it can end with a downward move.</summary>
    private const float MoveDownMargin = 0.01f;

    private Vector3 totalMotion;
    private Vector3 totalAcceleration;
    private int lastIntegratedFrame = -1;

    public delegate void GenericEventHandler(EnhancedCharacterController enhancedController);

    public delegate void GroundEventHandler(EnhancedCharacterController enhancedController, Collider ground);

    public delegate void MoveEventHandler(EnhancedCharacterController enhancedController, Vector3 totalMotion);

    /// <summary>The character has landed. Follows <see cref="GroundEntered"/>.</summary>
    public event GroundEventHandler? Grounded;

    /// <summary>The character has left this ground for the air. Follows <see cref="GroundExited"/>.</summary>
    public event GroundEventHandler? Floated;

    public event GroundEventHandler? GroundEntered;

    /// <summary>Also raised when another ground takes this one's place.</summary>
    public event GroundEventHandler? GroundExited;

    /// <summary>The first thing in a step, and the last moment for <see cref="Accelerate"/>.</summary>
    public event GenericEventHandler? BeforeUpdate;

    public event GenericEventHandler? Teleported;

    /// <summary>
    /// The last moment for <see cref="Move"/>. Every handler is given the motion as it was before any ran.
    /// </summary>
    public event MoveEventHandler? BeforeApplyMove;

    /// <summary>After the move and the ground's update, with the motion that was applied.</summary>
    public event MoveEventHandler? AfterApplyMove;

    /// <summary>In units per second squared; negative is down.</summary>
    [Header("Script Order: 1 (after the default order)")]
    [Authored] public float Gravity { get; set; } = -20f;

    /// <summary>Whether a step that touched no ground looks for some just below.</summary>
    [Header("NearGrounded Detection")]
    [Authored] public bool DoNearGroundDetection { get; set; }

    [Authored] public LayerMask NearGroundLayerMask { get; set; } = LayerMask.Everything;

    /// <summary>Counted from the capsule's own bottom, so the skin uses up some of it.</summary>
    [Clamp(0.001f, float.MaxValue)]
    [Authored] public float NearGroundDistance { get; set; } = 0.1f;

    /// <summary>In degrees. The character falls down anything steeper.</summary>
    [Header("Slope")]
    [Authored] public float StandMaxSlopeAngle { get; set; } = 76f;

    /// <summary>Whether a level or rising step overshoots upward and comes back, and so feels for the ground.</summary>
    [Header("Move() Settings")]
    [Authored] public bool AlwaysMoveDown { get; set; }

    /// <summary>The velocity that the character keeps from step to step.</summary>
    public Vector3 Speed { get; set; }

    public float SpeedX { get => Speed.X; set => Speed = Speed.WithX(value); }

    public float SpeedY { get => Speed.Y; set => Speed = Speed.WithY(value); }

    public float SpeedZ { get => Speed.Z; set => Speed = Speed.WithZ(value); }

    /// <summary>
    /// The facing that every step turns the object to. A write keeps the horizontal direction, if it has one.
    /// </summary>
    public Vector3 Forward
    {
        get;
        set => field = value.Heading.IsNegligible ? field : value.Heading;
    } = Vector3.Forward;

    /// <summary>How fast the object really moved in the last step that took any time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Where the moves of the last step were stopped.</summary>
    public CollisionFlags TotalCollisionFlags { get; private set; }

    /// <summary>Whether a change of <see cref="Speed"/> now comes too late for this frame's motion.</summary>
    internal bool HasIntegratedThisFrame => lastIntegratedFrame == Clock.FrameCount;

    /// <summary>
    /// Adds a displacement to the coming move. From an <see cref="AfterApplyMove"/> handler it is lost.
    /// </summary>
    public void Move(Vector3 motion) => totalMotion += motion;

    /// <summary>Adds an acceleration for one step. From a handler of the two move events it is lost.</summary>
    public void Accelerate(Vector3 acceleration) => totalAcceleration += acceleration;

    /// <summary>Leaves the character in the air and at rest. Pending motion and acceleration stay.</summary>
    public void TeleportTo(Vector3 position)
    {
        Transform.Position = position;
        Speed = Vector3.Zero;
        SetGround(null);
        Teleported?.Invoke(this);
    }

    /// <summary>Teleports, and turns the character after <see cref="Teleported"/> has been raised.</summary>
    public void TeleportTo(Vector3 position, Vector3 targetForward)
    {
        TeleportTo(position);
        Forward = targetForward;
        Transform.Forward = targetForward;
    }

    protected override void OnFrame()
    {
        Vector3 start = Transform.Position;
        float deltaTime = Clock.DeltaTime;
        BeforeUpdate?.Invoke(this);

        lastIntegratedFrame = Clock.FrameCount;
        totalAcceleration.Y += Gravity;
        Speed += totalAcceleration * deltaTime;
        totalMotion += Speed * deltaTime;
        totalMotion += AntiStuckMotion(deltaTime);
        BeforeApplyMove?.Invoke(this, totalMotion);

        Transform.Forward = Forward;
        ApplyMove();
        UpdateGround();
        if (IsGroundedAndCanStand && SpeedY < 0f)
            SpeedY = 0f;
        AfterApplyMove?.Invoke(this, totalMotion);

        (totalMotion, totalAcceleration) = (Vector3.Zero, Vector3.Zero);

        // In the frame that ends a pause the time scale is up already, while the frame still has no length.
        if (Clock.TimeScale > 0f && deltaTime > 0f)
            Velocity = (Transform.Position - start) / deltaTime;
    }

    protected override void OnDeactivate() => SetGround(null);

    /// <summary>
    /// A falling capsule stops dead on any slope. On one too steep to stand on, this clears its way down.
    /// </summary>
    private Vector3 AntiStuckMotion(float deltaTime)
    {
        float drop = Gravity * deltaTime * deltaTime - totalMotion.Y;
        return IsGrounded && IsGroundTooSteep && drop > 0f
            ? GroundHitNormal.Heading * (drop / MathF.Tan(GroundSlopeAngle * Maths.Deg2Rad))
            : Vector3.Zero;
    }

    private void ApplyMove()
    {
        hitsFromSide.Clear();
        (hitGroundThisUpdate, TotalCollisionFlags) = (false, CollisionFlags.None);

        CapsuleController capsule = Controller;
        if (!capsule.Enabled)
            return;

        if (AlwaysMoveDown && totalMotion.Y < 0f)
        {
            TotalCollisionFlags = capsule.Move(totalMotion);
            return;
        }

        Vector3 lift = AlwaysMoveDown ? Vector3.Up * (SkinWidth + MoveDownMargin) : Vector3.Zero;
        TotalCollisionFlags = capsule.Move(totalMotion + lift);
        if ((TotalCollisionFlags & CollisionFlags.Above) != 0)
            SpeedY = MathF.Min(SpeedY, 0f);
        if (AlwaysMoveDown)
            TotalCollisionFlags |= capsule.Move(-lift);
    }
}
