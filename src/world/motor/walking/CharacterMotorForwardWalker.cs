namespace Quillfen.World;

/// <summary>
/// Walks the character: it owns the horizontal speed and the facing. Whoever steers writes
/// <see cref="ForwardStrength"/> and <see cref="TargetForward"/> in every frame, before the controller's step.
/// </summary>
public sealed partial class CharacterMotorForwardWalker : CharacterMotorAddOn, IControllerHitHandler
{
    /// <summary>A surface whose normal points this far down is a level ceiling, which slows nothing.</summary>
    private const float CeilingNormalY = -0.99f;

    private readonly TurningInfo speedTurningInfo = new();
    private readonly TurningInfo faceTurningInfo = new();

    private Vector3 targetForward = Vector3.Forward;

    public PhysicsSettings physicsSettings = new();

    /// <summary>Above 0, the wanted direction snaps to this many evenly spaced ones.</summary>
    [Authored] public int FixedDirectionsCount { get; set; }

    /// <summary>Whether a brake turn on the ground stops the character at once, rather than slowing it.</summary>
    [Authored] public bool BrakeTurnOnGround { get; set; } = true;

    [Authored] public bool BrakeTurnInAir { get; set; }

    /// <summary>The share of the uphill speed that each step removes, by the slope's degrees.</summary>
    [Header("Slow on Slope")]
    [Authored] public Curve SlowOnSlopeByAngle { get; set; } = Curve.Eased((5f, 0f), (70f, 1f));

    /// <summary>The seconds for which a slope too steep to stand on still slows a character that has left it.</summary>
    [Authored] public float SlowOnSlopeAirLastingTime { get; set; } = 0.2f;

    /// <summary>In the air, a strength below this keeps the speed that the character has.</summary>
    [Header("To implement move along jump start speed in air")]
    [Range(0f, 1f)]
    [Authored] public float AirTurnForwardStrength { get; set; }

    /// <summary>The seconds in the air for which the character still handles as on the ground.</summary>
    [Header("To help jump without running to jump further")]
    [Authored] public float AirPhysicsDelay { get; set; } = 0.1f;

    [Authored] public float AirPhysicsFadeTime { get; set; } = 0.1f;

    /// <summary>The wanted share of the top speed. Writes are clamped to 0..1.</summary>
    public float ForwardStrength { get; set => field = Maths.Clamp01(value); }

    /// <summary>The direction of walking, which turns faster than the facing.</summary>
    public Vector3 SpeedDir { get; private set; } = Vector3.Forward;

    /// <summary>
    /// The wanted direction. A write keeps the horizontal direction, if it has one, and lasts for one step: after that
    /// this is the facing reached.
    /// </summary>
    public Vector3 TargetForward
    {
        get => targetForward;
        set
        {
            if (!value.Heading.IsNegligible)
                targetForward = FixedDirectionsCount > 0 ? Snap(value) : value.Heading;
        }
    }

    /// <summary>Whether a turn at least as sharp as the brake angle is under way.</summary>
    public bool IsBrakeTurning { get; private set; }

    /// <summary>From 0, handling as on the ground, to 1.</summary>
    private float AirPhysicsIntensity
    {
        get
        {
            float fading = Character.TimeInAir - AirPhysicsDelay;
            if (Character.IsGrounded || fading <= 0f)
                return 0f;

            return fading >= AirPhysicsFadeTime ? 1f : fading / AirPhysicsFadeTime;
        }
    }

    private Vector3 HorizontalSpeed
    {
        get => Character.Speed.Horizontal;
        set => Character.Speed = value.WithY(Character.SpeedY);
    }

    void IControllerHitHandler.OnControllerHit(ControllerHit hit)
    {
        if (hit.Point.Y > Character.UpSphereCenter.Y)
        {
            if (IsHeadingInto(hit.Normal))
                HorizontalSpeed = Vector3.ProjectOnPlane(HorizontalSpeed, hit.Normal);
        }
        else if (hit.Point.Y > Character.BelowSphereCenter.Y)
        {
            HorizontalSpeed = Vector3.ProjectOnPlane(HorizontalSpeed, hit.Normal.Heading);
        }
    }

    protected override void OnActivate()
    {
        FitSlopeLimitToCurve();
        Character.Forward = SpeedDir = targetForward = Transform.Forward;
        Character.BeforeUpdate += HandleBeforeUpdate;
        Character.AfterApplyMove += HandleAfterApplyMove;
    }

    protected override void OnDeactivate()
    {
        Character.BeforeUpdate -= HandleBeforeUpdate;
        Character.AfterApplyMove -= HandleAfterApplyMove;
    }

    private void HandleBeforeUpdate(EnhancedCharacterController controller)
    {
        UpdateSpeed();
        UpdateFacing();
        if (controller.IsGrounded || (controller.IsGroundTooSteep && controller.TimeInAir < SlowOnSlopeAirLastingTime))
            SlowUphill();
    }

    private void HandleAfterApplyMove(EnhancedCharacterController controller, Vector3 totalMotion) =>
        targetForward = Transform.Forward;

    private void UpdateSpeed()
    {
        float air = AirPhysicsIntensity;
        float angle = MathF.Abs(MotorMaths.YawBetween(SpeedDir, targetForward));
        if (speedTurningInfo.BeginOrWiden(angle))
        {
            speedTurningInfo.TurnSpeed = physicsSettings.TurnSpeedFor(angle);
            IsBrakeTurning |= angle >= physicsSettings.BrakeTurnAngle;
        }

        float scale = Maths.Lerp(1f, physicsSettings.AirTurnSpeedScale, air);
        SpeedDir = speedTurningInfo.Advance(SpeedDir, targetForward, scale);
        if (!IsBrakeTurning)
        {
            Walk(air);
            return;
        }

        Brake(air);
        IsBrakeTurning = speedTurningInfo.IsTurning;
    }

    private void Walk(float air)
    {
        float speed = HorizontalSpeed.Length();
        bool coasts = !Character.IsGrounded && ForwardStrength < AirTurnForwardStrength;
        float target = coasts ? speed : ForwardStrength * physicsSettings.ModifiedSpeed;
        float rate = speed < target ? physicsSettings.AccelerationAt(air) : physicsSettings.DecelerationAt(air);
        HorizontalSpeed = SpeedDir * Maths.MoveTowards(speed, target, rate * Clock.DeltaTime);
    }

    private void Brake(float air)
    {
        bool stopsDead = Character.IsGrounded ? BrakeTurnOnGround : BrakeTurnInAir;
        float speed = MathF.Max(HorizontalSpeed.Length() - physicsSettings.AccelerationAt(air) * Clock.DeltaTime, 0f);
        HorizontalSpeed = stopsDead ? Vector3.Zero : Character.Speed.Normalized * speed;
    }

    private void UpdateFacing()
    {
        float angle = MathF.Abs(MotorMaths.YawBetween(Character.Forward, targetForward));
        if (faceTurningInfo.BeginOrWiden(angle))
            faceTurningInfo.TurnSpeed = physicsSettings.FaceTurnSpeedFor(angle);

        float scale = Character.IsGrounded ? 1f : physicsSettings.AirTurnSpeedScale;
        Character.Forward = faceTurningInfo.Advance(Character.Forward, targetForward, scale);
    }

    private void SlowUphill()
    {
        Vector3 normal = Character.GroundHitNormal;
        if (!IsHeadingInto(normal))
            return;

        float share = SlowOnSlopeByAngle.Evaluate(Character.GroundSlopeAngle);
        HorizontalSpeed -= Vector3.Project(HorizontalSpeed, normal.Heading) * share;
    }

    private bool IsHeadingInto(Vector3 normal) =>
        normal.Y > CeilingNormalY && Vector3.Dot(HorizontalSpeed, normal.Heading) < 0f;

    private Vector3 Snap(Vector3 direction)
    {
        float step = 360f / FixedDirectionsCount;
        return MotorMaths.HeadingAt(MathF.Round(direction.HeadingYaw / step) * step);
    }

    // The capsule must not stop at a slope that the curve only means to slow it on.
    private void FitSlopeLimitToCurve()
    {
        CapsuleController capsule = Character.Controller;
        if (SlowOnSlopeByAngle.Keys is not [_, .., var last] || capsule.SlopeLimit >= last.Time - 1f)
            return;

        Log.Warning(
            $"Slow On SLope By Angle curve max key slope angle [{last.Time}] > "
            + $"CC.SlopeLimit [{capsule.SlopeLimit}]-1, increase slope limit!",
            this);
        capsule.SlopeLimit = last.Time - 1f;
    }
}
