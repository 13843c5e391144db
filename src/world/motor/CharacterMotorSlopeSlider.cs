namespace Quillfen.World;

/// <summary>
/// Slides the character down slopes that are steep but can still be stood on, and off ledges. A slide that leaves the
/// ground goes on through the air.
/// </summary>
[ExecutionOrder(MotorOrder.SlopeSlider)]
public sealed class CharacterMotorSlopeSlider : CharacterMotorAddOn
{
    /// <summary>How far downhill of the contact the ground has to go on, not to be a ledge.</summary>
    private const float LedgeProbeOffset = 0.1f;

    /// <summary>The degrees by which it may steepen there.</summary>
    private const float LedgeProbeSlack = 5f;

    private Vector3 slopeSlideVelocity;
    private SlopeSliderOverride? slopeSliderOverride;

    [Header("Script Order: 4")]
    [Authored] public float SlideStartSlopeAngle { get; set; } = 46f;

    [Authored] public SlopeSettings SlideStartSlopeSettings { get; set; } = new();

    /// <summary>Up to here the two settings are blended. Beyond it a slide has no top speed.</summary>
    [Authored] public float SlideMaxSlopeAngle { get; set; } = 70f;

    [Authored] public SlopeSettings SlideMaxSlopeSettings { get; set; } = new();

    [Space]
    [Authored] public List<SlopeSliderOverride> SlopeSliderOverrides { get; set; } = [];

    [Authored] public bool LogDebugInfo { get; set; }

    public bool IsSliding
    {
        get;
        private set
        {
            field = value;
            if (!value)
                slopeSlideVelocity = Vector3.Zero;
        }
    }

    /// <summary>The degrees from which the ground last entered is slid down.</summary>
    public float OverridedSlideStartSlopeAngle => slopeSliderOverride?.SlideStartSlopeAngle ?? SlideStartSlopeAngle;

    /// <summary>Straight downhill, along the surface.</summary>
    private Vector3 SlideDirection
    {
        get
        {
            Vector3 normal = Character.GroundHitNormal;
            return normal.Y == 0f
                ? Vector3.Down
                : normal.WithY(-normal.Horizontal.LengthSquared() / normal.Y).Normalized;
        }
    }

    protected override void OnActivate()
    {
        Character.BeforeApplyMove += HandleBeforeApplyMove;
        Character.GroundEntered += HandleGroundEntered;
    }

    protected override void OnDeactivate()
    {
        Character.BeforeApplyMove -= HandleBeforeApplyMove;
        Character.GroundEntered -= HandleGroundEntered;
    }

    // A slide that was held back loses the speed that it could not use.
    protected override void OnAfterFrame()
    {
        if (IsSliding && slopeSlideVelocity.Y is var wanted and not 0f)
            slopeSlideVelocity *= MathF.Min(MathF.Max(wanted, Character.Velocity.Y), 0f) / wanted;
    }

    private void HandleBeforeApplyMove(EnhancedCharacterController controller, Vector3 totalMotion)
    {
        if (controller.RestsOnSlope)
            SlideOnGround();
        else if (controller.IsGrounded)
            IsSliding = false;

        if (!IsSliding)
            return;

        Vector3 velocity = slopeSlideVelocity;
        controller.Move(velocity * Clock.DeltaTime);
        if (LogDebugInfo)
            Log.Info($"SlopeSlideVelocity: ({velocity.X:F4}, {velocity.Y:F4}, {velocity.Z:F4})", this);
    }

    private void HandleGroundEntered(EnhancedCharacterController controller, Collider ground)
    {
        slopeSliderOverride = FindOverride(ground.GameObject.Tag);
        if (controller.RestsOnSlope && controller.GroundSlopeAngle >= OverridedSlideStartSlopeAngle)
            slopeSlideVelocity = Vector3.Project(slopeSlideVelocity, SlideDirection);
        else
            IsSliding = false;
    }

    private void SlideOnGround()
    {
        (float angle, float startAngle) = (Character.GroundSlopeAngle, OverridedSlideStartSlopeAngle);
        if (angle < startAngle && IsOnLedge(angle))
            angle = startAngle;

        IsSliding = angle >= startAngle && angle <= Character.StandMaxSlopeAngle;
        if (!IsSliding)
            return;

        float steepness = Maths.InverseLerp(startAngle, SlideMaxSlopeAngle, angle);
        float friction = Maths.Lerp(SlideStartSlopeSettings.Friction, SlideMaxSlopeSettings.Friction, steepness);
        float pull = MathF.Sin(angle * Maths.Deg2Rad) * -Character.Gravity * (1f - friction);
        Vector3 direction = SlideDirection;
        slopeSlideVelocity = Vector3.Project(slopeSlideVelocity, direction) + direction * (pull * Clock.DeltaTime);

        float cap = Maths.Lerp(SlideStartSlopeSettings.MaxSlideSpeed, SlideMaxSlopeSettings.MaxSlideSpeed, steepness);
        if (angle <= SlideMaxSlopeAngle && slopeSlideVelocity.Length() > cap)
            slopeSlideVelocity = direction * cap;
    }

    private bool IsOnLedge(float slopeAngle)
    {
        Vector3 origin = Character.GroundHitPoint + Character.GroundHitNormal.Heading * LedgeProbeOffset;

        // The cosine of a right angle rounds to just below 0, which would turn the reach around.
        float cosine = MathF.Cos(MathF.Min(slopeAngle + LedgeProbeSlack, 90f) * Maths.Deg2Rad);
        float reach = LedgeProbeOffset / MathF.Abs(cosine);
        if (LogDebugInfo)
            Gizmos.DrawDebugLine(origin, origin + Vector3.Down * reach, Color.Cyan);
        if (Character.ProbeGround(origin, reach, out _))
            return false;

        if (LogDebugInfo)
            Log.Warning("On Ledge.", this);
        return true;
    }

    private SlopeSliderOverride? FindOverride(string groundTag)
    {
        foreach (SlopeSliderOverride entry in SlopeSliderOverrides)
        {
            if (entry.GroundTag == groundTag)
                return entry;
        }

        return null;
    }

    /// <summary>How the character slides at one steepness.</summary>
    public sealed class SlopeSettings
    {
        /// <summary>The share of the slope's pull that is lost.</summary>
        [Range(0f, 1f)]
        [Authored] public float Friction { get; set; } = 0.8f;

        /// <summary>In units per second.</summary>
        [Authored] public float MaxSlideSpeed { get; set; } = 3f;
    }

    /// <summary>Another start angle for ground with a certain tag.</summary>
    public sealed class SlopeSliderOverride
    {
        [Authored] public string GroundTag { get; set; } = "Ground Tag";

        [Authored] public float SlideStartSlopeAngle { get; set; } = 61f;
    }
}
