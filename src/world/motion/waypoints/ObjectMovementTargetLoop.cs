namespace Quillfen.World;

/// <summary>
/// An endless trip to a waypoint and back, with a wait at each end. Without both waypoints, a speed or any time to
/// spend, the object stands where it is.
/// </summary>
/// <remarks>A trip too short for both of its ramps has a jump in it: below 2 × speed² / acceleration units.</remarks>
public sealed class ObjectMovementTargetLoop : ObjectMovement
{
    /// <summary>The mean speed of a trip, in units per second.</summary>
    [Authored, OverrideLabel("速度")] public float Speed { get; set; } = 2f;

    /// <summary>Of the ramps at both ends of a trip. At 0 there are none, and the speed is constant.</summary>
    [Authored, OverrideLabel("加速度")] public float Acceleration { get; set; } = 4f;

    [Authored] public Waypoint Origin { get; private set; } = new();

    [Authored] public Waypoint Target { get; private set; } = new();

    public float Distance => Origin.DistanceTo(Target);

    /// <summary>The seconds that one trip takes; 0 without a speed.</summary>
    public float MoveTime => Speed > 0f ? Distance / Speed : 0f;

    /// <summary>From the origin to the target; zero when they coincide or one is unset.</summary>
    public Vector3 Direction => Origin.OffsetTo(Target).Normalized;

    public override MovementData GetMovementDataAtTime(float time)
    {
        float trip = MoveTime;
        float arrival = Origin.StopTime + trip;
        float period = arrival + Target.StopTime + trip;
        if (Origin.Transform.IsMissing() || Target.Transform.IsMissing() || Speed <= 0f || period <= 0f)
            return new(IsMoving: false, Transform.Position);

        Vector3 start = Origin.Transform.Position;
        float t = Maths.Repeat(time, period);
        if (t <= Origin.StopTime)
            return new(IsMoving: false, start);
        if (t <= arrival)
            return new(IsMoving: true, start + Direction * DistanceAfter(t - Origin.StopTime, trip));
        if (t - arrival <= Target.StopTime)
            return new(IsMoving: false, Target.Transform.Position);
        return new(IsMoving: true, start + Direction * DistanceAfter(period - t, trip));
    }

    protected override void DrawGizmos()
    {
        if (Origin.Transform.IsMissing() || Target.Transform.IsMissing())
            return;

        Gizmos.Color = Color.Blue;
        Gizmos.DrawLine(Origin.Transform.Position, Target.Transform.Position);
        GizmosExtended.DrawChildCollidersAt(Transform, Target.Transform, Color.Blue);
    }

    private float DistanceAfter(float time, float trip)
    {
        if (Acceleration <= 0f)
            return Speed * time;

        float rampTime = Speed / Acceleration;
        if (time < rampTime)
            return RampDistance(time);
        if (time >= trip - rampTime)
            return Distance - RampDistance(trip - time);

        // The cruise is faster than Speed, by what makes up for the ramps.
        float ramp = RampDistance(rampTime);
        float cruiseSpeed = (Distance - 2f * ramp) / (trip - 2f * rampTime);
        return ramp + cruiseSpeed * (time - rampTime);
    }

    private float RampDistance(float time) => Acceleration * time * time / 2f;

    /// <summary>An end of the trip. Moving its transform reshapes the path at once.</summary>
    public sealed class Waypoint
    {
        [Authored] public Transform? Transform { get; set; }

        /// <summary>Seconds of standing here.</summary>
        [Authored] public float StopTime { get; set; } = 1f;

        /// <summary>0 when either is unset.</summary>
        public float DistanceTo(Waypoint other) => OffsetTo(other).Length();

        internal Vector3 OffsetTo(Waypoint other) => Transform.IsPresent() && other.Transform.IsPresent()
            ? other.Transform.Position - Transform.Position
            : Vector3.Zero;
    }
}
