namespace Quillfen.World;

/// <summary>
/// Lets the character jump. A tap peaks at the least height; while the button is held the character floats, lifted
/// just enough to peak at the greatest. Both heights hold at any frame rate.
/// </summary>
public sealed class CharacterMotorJumper : CharacterMotorAddOn
{
    private bool isHoldingJump;
    private bool isJumpFloating;
    private float jumpFloatingTime;
    private bool hasUpdated;
    private float lastWithinSlopeLimitTime;

    public delegate void GenericEventHandler(CharacterMotorJumper jumper);

    public event GenericEventHandler? JumpStarted;

    /// <summary>The button was released, a ceiling was hit, or the greatest height was reached.</summary>
    public event GenericEventHandler? JumpFloatingEnded;

    public event GenericEventHandler? JumpEnded;

    [Authored] public float MinJumpHeight { get; set; } = 1.2f;

    [Authored] public float MaxJumpHeight { get; set; } = 2.4f;

    /// <summary>The seconds for which a press still counts as a tap.</summary>
    [Space]
    [Authored] public float FloatForceDelay { get; set; } = 0.1f;

    /// <summary>The steepest ground to jump from, in degrees.</summary>
    [Header("可跳跃性")]
    [Authored] public float SlopeLimitForJump { get; set; } = 60f;

    /// <summary>The seconds of grace after the ground has become too steep.</summary>
    [Authored] public float ExceedSlopeLimitJumpableDelay { get; set; } = 0.3f;

    /// <summary>The seconds of grace after the ground has been left.</summary>
    [Authored] public float LeaveGroundJumpableDelay { get; set; } = 0.15f;

    /// <summary>
    /// Whether a jump held for <see cref="EnableMaxJumpAidHoldingTime"/> seconds gets its full height.
    /// </summary>
    [Header("极限高跳辅助功能")]
    [Authored] public bool MaxJumpAid { get; set; }

    [Authored] public float EnableMaxJumpAidHoldingTime { get; set; } = 0.3f;

    /// <summary>From the take-off until the character has landed.</summary>
    public bool IsJumping
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            (value ? JumpStarted : JumpEnded)?.Invoke(this);
        }
    }

    /// <summary>Set by <see cref="Jump"/>. Whoever steers clears it when the button comes up.</summary>
    public bool IsHoldingJump
    {
        get => isHoldingJump;
        set
        {
            if (isHoldingJump == value)
                return;

            isHoldingJump = value;
            if (!value)
                IsJumpFloating = false;
        }
    }

    public bool IsJumpFloating
    {
        get => isJumpFloating;
        set
        {
            if (isJumpFloating == value)
                return;

            isJumpFloating = value;
            if (value)
                return;

            jumpFloatingTime = JumpTimeElasped;
            JumpFloatingEnded?.Invoke(this);
        }
    }

    /// <summary>The seconds since the take-off. They run only while the jump floats or is aided.</summary>
    public float JumpTimeElasped { get; private set; }

    /// <summary>
    /// The lift that makes a held jump peak at its greatest height; 0 if the delay ends too late for one.
    /// </summary>
    public float JumpFloatAcceleration
    {
        get
        {
            float speed = SpeedAfterDelay;
            float heightLeft = MaxJumpHeight - (JumpStartSpeedForMinHeight + speed) / 2f * FloatForceDelay;
            return speed > 0f && heightLeft > 0f ? -Character.Gravity - speed * speed / (2f * heightLeft) : 0f;
        }
    }

    /// <summary>The seconds from the take-off to the peak of a held jump.</summary>
    public float TimeToReachMaxJumpHeight => JumpFloatAcceleration is var lift and not 0f
        ? FloatForceDelay - SpeedAfterDelay / (Character.Gravity + lift)
        : TimeToReachMinHeight;

    private float JumpStartSpeedForMinHeight => MathF.Sqrt(MathF.Max(-2f * MinJumpHeight * Character.Gravity, 0f));

    private float TimeToReachMinHeight => MathF.Sqrt(MathF.Max(-2f * MinJumpHeight / Character.Gravity, 0f));

    private float SpeedAfterDelay => JumpStartSpeedForMinHeight + Character.Gravity * FloatForceDelay;

    private bool HasHeights => MinJumpHeight > 0f && MaxJumpHeight > 0f;

    private float TimeBeyondSlopeLimit => Clock.Time - lastWithinSlopeLimitTime;

    private bool IsAided =>
        MaxJumpAid && jumpFloatingTime >= EnableMaxJumpAidHoldingTime && JumpTimeElasped <= TimeToReachMaxJumpHeight;

    public bool CanJump() => HasHeights && !IsJumping && (Character.IsGrounded
        ? Character.GroundSlopeAngle <= SlopeLimitForJump || TimeBeyondSlopeLimit < ExceedSlopeLimitJumpableDelay
        : Character.TimeInAir < LeaveGroundJumpableDelay);

    /// <param name="cannotJumpReason">Empty when a jump may start.</param>
    public bool CanJump(out string cannotJumpReason)
    {
        bool canJump = CanJump();
        cannotJumpReason = canJump ? "" : DescribeHindrance();
        return canJump;
    }

    /// <summary>
    /// Takes off, with the button held, if <see cref="CanJump()"/> allows. Upward speed adds to the jump.
    /// </summary>
    public void Jump()
    {
        if (!CanJump())
            return;

        Character.SpeedY = MathF.Max(Character.SpeedY, 0f) + JumpStartSpeedForMinHeight;
        (isHoldingJump, isJumpFloating) = (true, true);
        IsJumping = true;
        (JumpTimeElasped, jumpFloatingTime) = (0f, 0f);

        // Between this component's turn and the controller's, the frame's share of the jump is still to be flown.
        if (hasUpdated && IsJumping && !Character.HasIntegratedThisFrame)
            Fly(Clock.DeltaTime);
    }

    protected override void OnFrame()
    {
        if (IsJumping && Character.SpeedY <= 0f && Character.IsGrounded)
            IsJumping = false;
        if (IsJumping && (Character.TotalCollisionFlags & CollisionFlags.Above) != 0)
            IsJumpFloating = false;
        if (IsJumping)
            Fly(Clock.DeltaTime);

        hasUpdated = true;
    }

    protected override void OnAfterFrame()
    {
        hasUpdated = false;
        if (Character.IsGrounded && Character.GroundSlopeAngle <= SlopeLimitForJump)
            lastWithinSlopeLimitTime = Clock.Time;
    }

    protected override void OnAddedInEditor()
    {
        if (GetComponent<CapsuleController>() is { } capsule)
            SlopeLimitForJump = capsule.SlopeLimit;
    }

    private void Fly(float deltaTime)
    {
        if (!isJumpFloating && !IsAided)
        {
            if (Character.SpeedY > 0f)
                CorrectFor(Character.Gravity, deltaTime, deltaTime);
            return;
        }

        CorrectFor(Character.Gravity, deltaTime, deltaTime);
        JumpTimeElasped += deltaTime;

        float lift = JumpFloatAcceleration;
        float liftedTime = Maths.Clamp(JumpTimeElasped - FloatForceDelay, 0f, deltaTime);
        Character.SpeedY += lift * liftedTime;
        CorrectFor(lift, liftedTime, deltaTime);

        if (JumpTimeElasped > TimeToReachMaxJumpHeight)
            IsJumpFloating = false;
    }

    /// <summary>
    /// The controller moves for the whole frame at the speed that the frame ends with. This takes back what that
    /// overstates of an acceleration which acts during the frame's last <paramref name="duration"/> seconds.
    /// </summary>
    private void CorrectFor(float acceleration, float duration, float deltaTime) =>
        Character.Move(Vector3.Up * (acceleration * duration * (duration / 2f - deltaTime)));

    private string DescribeHindrance()
    {
        if (!HasHeights)
            return "MinMax Jump Height = 0";
        if (IsJumping)
            return "Is Jumping";

        return Character.IsGrounded
            ? $"Slope Angle: {Character.GroundSlopeAngle:0.0}. WinthinSlope Time Elapsed: {TimeBeyondSlopeLimit:0.000}"
            : $"In the Air. LeaveGroundTime Elapsed: {Character.TimeInAir:0.000}";
    }
}
