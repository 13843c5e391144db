namespace Quillfen.Game;

/// <summary>
/// Drives the car's body as a bicycle whose reference point is the rear axle. The turn strength is a rate: nothing
/// centres the wheels.
/// </summary>
public class PlayerMover : Scriptling
{
    private const float DefaultWheelbase = 2f;

    [Authored] private Rigidbody? carRigidbody;
    [Authored] private Transform? wheelsFrontGroundWaypoint;

    /// <summary>Its forward axis is the driving direction.</summary>
    [Authored] private Transform? wheelsBackGroundWaypoint;

    [Authored] private FloatBehaviour? turnStrength;

    /// <summary>Degrees per second at a turn strength of 1.</summary>
    [Authored] private float turnAngleSpeed = 10f;

    /// <summary>Degrees. The number's own range is the steering lock.</summary>
    [Authored] private FloatBehaviour? turnAngle;

    [Authored] private FloatBehaviour? driveStrength;

    [Authored]
    private SmoothFloat smoothDriveSpeed =
        new() { FollowSmoothTime = 0.01f, InertiaSmoothTime = 0.01f, MaxSpeed = 999f };

    [Authored] private float maxForwardSpeed = 1f;
    [Authored] private float maxBackwardSpeed = 1f;

    /// <summary>Receives the speed at every step.</summary>
    [Authored] private FloatBehaviour? syncDriveSpeed;

    [Authored] private bool logInfo;

    public float TurnAngle
    {
        get => NumberBehaviour.Get(turnAngle);
        set => NumberBehaviour.Set(turnAngle, value);
    }

    public float TurnStrength
    {
        get => NumberBehaviour.Get(turnStrength);
        set => NumberBehaviour.Set(turnStrength, value);
    }

    public float DriveStrength
    {
        get => NumberBehaviour.Get(driveStrength);
        set => NumberBehaviour.Set(driveStrength, value);
    }

    public float MaxDriveSpeed => maxForwardSpeed;

    public float MinDriveSpeed => -maxBackwardSpeed;

    /// <summary>The speed of the front wheels in units per second, negative in reverse.</summary>
    public float DriveSpeed => smoothDriveSpeed.Value;

    /// <summary>The wheelbase.</summary>
    private float TurnRadius => wheelsFrontGroundWaypoint.IsPresent() && wheelsBackGroundWaypoint.IsPresent()
        ? wheelsFrontGroundWaypoint.DistanceTo(wheelsBackGroundWaypoint)
        : DefaultWheelbase;

    public void TeleportTo(Vector3 position, Quaternion rotation)
    {
        if (carRigidbody.IsMissing())
            return;

        carRigidbody.TeleportPositionAndRotation(position, rotation);
        carRigidbody.ClearVelocities();
    }

    protected override void OnPhysicsStep()
    {
        TurnAngle += TurnStrength * turnAngleSpeed * Clock.DeltaTime;

        float targetSpeed = DriveStrength * (DriveStrength > 0f ? maxForwardSpeed : maxBackwardSpeed);
        if (targetSpeed == 0f)
            smoothDriveSpeed.InertiaToValue(0f);
        else
            smoothDriveSpeed.FollowToTargetValue(targetSpeed);

        if (carRigidbody.IsPresent() && wheelsFrontGroundWaypoint.IsPresent() && wheelsBackGroundWaypoint.IsPresent())
            Move(carRigidbody, wheelsBackGroundWaypoint.Forward, Clock.DeltaTime);

        NumberBehaviour.Set(syncDriveSpeed, DriveSpeed);
    }

    private void Move(Rigidbody body, Vector3 heading, float step)
    {
        (float sin, float cos) = MathF.SinCos(TurnAngle * Maths.Deg2Rad);
        float forwardSpeed = DriveSpeed * cos;
        float sidewaysSpeed = DriveSpeed * sin;
        float wheelbase = TurnRadius;
        float yawRate = wheelbase > 0f ? sidewaysSpeed * Maths.Rad2Deg / wheelbase : 0f;

        body.MovePosition(body.Position + heading * forwardSpeed * step);
        body.MoveRotation(body.Rotation * Quaternion.AngleAxis(yawRate * step, Vector3.Up));

        if (logInfo)
            Log.Info($"Movement: fwd = {forwardSpeed:f2}, circle = {sidewaysSpeed:f2}, torque = {yawRate:f2}", this);
    }
}
