namespace Quillfen.World;

/// <summary>
/// Makes its rigid body follow a target: a free body by accelerations, so that it still collides, and a kinematic one
/// by moves. Without a target nothing is followed.
/// </summary>
[Requires<Rigidbody>]
public sealed partial class RigidbodyFollow : Scriptling
{
    [Authored] public Transform? Target { get; set; }

    /// <summary>The point that is brought onto the target, in the object's space.</summary>
    [Authored] private Vector3 myOrigin;

    [Authored, Header("Position")] private bool followPosition = true;

    /// <summary>Seconds. At 0 a kinematic body jumps, and a free one is not moved at all.</summary>
    [Authored] private float positionSmoothTime = 0.1f;

    [Authored] private float positionMaxSpeed = 1f;

    [Authored, Header("Rotation")] private bool followRotation = true;
    [Authored] private float rotationSmoothTime = 0.1f;
    [Authored, Tooltip("In Degrees")] private float rotationMaxSpeed = 180f;

    /// <summary>The strength of the follow: none at 0, full at 1.</summary>
    [Authored] public NumberScaler StrengthScale { get; private set; } = new();

    /// <summary>How much of what the body loses to gravity, drag and contacts is made up for.</summary>
    [Authored, Header("Supplement Force"), Range(0f, 1f)] private float supplementStrength;

    /// <summary>Units per second squared. At 0 there is no supplement.</summary>
    [Authored] private float maxSupplementAcceleration;

    /// <summary>The supplement does not push this way; a length below 1 removes only that share.</summary>
    [Authored] private Vector3 ignoreSupplementAccelerationLocalAxisStrength;

    /// <inheritdoc cref="ignoreSupplementAccelerationLocalAxisStrength"/>
    [Authored] private Vector3 ignoreSupplementAccelerationWorldAxisStrength;

    /// <summary>Radians per second squared. At 0 there is no supplement.</summary>
    [Authored] private float maxSupplementTorque;

    /// <summary>The body is kinematic exactly while the strength is 1 or more.</summary>
    [Authored] private bool autoKinematicOnFullStrength = true;

    /// <summary>Raises the body's limit to what the rotation follow needs.</summary>
    [Authored] private bool autoSetMaxAngularVelocity = true;

    [Authored] private bool logInfo;

    // Both start from the body's own state in every step.
    private readonly SmoothVector3 smoothPosition = new(0.1f, 1f, Vector3.Zero, maxSpeed: 1f);
    private readonly SmoothRotation smoothRotation = new(0.1f, 1f, Vector3.Zero, maxSpeed: 180f);

    private Vector3 lastTargetVelocity;
    private Vector3 lastTargetAngularVelocity;
    private Vector3 lastAcceleration;
    private Vector3 lastTorque;

    public Rigidbody? MyRigidbody => GetComponent<Rigidbody>();

    public Vector3 MyWorldOrigin => Transform.TransformPoint(myOrigin);

    /// <summary>In world space. It stands in for the angular velocity that a kinematic body does not have.</summary>
    private Vector3 LastAngularVelocity { get; set; }

    /// <summary>Puts the body on the target, at rest, and forgets the supplements.</summary>
    public void FollowInstantly()
    {
        if (Target.IsMissing() || MyRigidbody is not { } body)
            return;

        smoothPosition.Value = Target.Position;
        if (followPosition)
        {
            // Not from the body's position: between steps, the transform is drawn somewhat behind it.
            body.Position = smoothPosition.Value - Transform.TransformVector(myOrigin);
            body.Velocity = Vector3.Zero;
        }

        smoothRotation.ValueAsQuaternion = Target.Rotation;
        if (followRotation)
        {
            body.Rotation = smoothRotation;
            body.AngularVelocity = Vector3.Zero;
        }

        lastTargetVelocity = lastTargetAngularVelocity = lastAcceleration = lastTorque = Vector3.Zero;
        lastSupplementAcceleration = lastSupplementTorque = LastAngularVelocity = Vector3.Zero;
    }

    protected override void OnActivate()
    {
        LastAngularVelocity = Vector3.Zero;
        smoothPosition.Value = MyWorldOrigin;
        smoothRotation.ValueAsQuaternion = MyRigidbody?.Rotation ?? Transform.Rotation;
        StartRoutine(ApplySupplementAcceleration(), nameof(ApplySupplementAcceleration));
    }

    protected override void OnPhysicsStep()
    {
        if (MyRigidbody is not { } body)
            return;

        if (autoKinematicOnFullStrength)
            body.IsKinematic = StrengthScale.Value >= 1f;
        if (autoSetMaxAngularVelocity)
            UpdateMaxAngularVelocity(body);
        UpdatePositionFollow(body);
        UpdateRotationFollow(body);
    }

    protected override void OnDeactivate()
    {
        StopRoutine(nameof(ApplySupplementAcceleration));
        if (autoSetMaxAngularVelocity)
            MyRigidbody?.MaxAngularVelocity = Physics.DefaultMaxAngularSpeed;
    }

    protected override void OnDrawGizmosSelected()
    {
        Gizmos.Color = Color.Green;
        Gizmos.DrawIcon(MyWorldOrigin, "FollowOrigin");
    }

    private void UpdateMaxAngularVelocity(Rigidbody body)
    {
        float needed = followRotation ? rotationMaxSpeed * Maths.Deg2Rad + maxSupplementTorque * Clock.PhysicsStep : 0f;
        float limit = MathF.Max(needed, Physics.DefaultMaxAngularSpeed);
        if (limit == body.MaxAngularVelocity)
            return;

        body.MaxAngularVelocity = limit;
        if (logInfo && followRotation)
            Log.Info($"Auto set max angular velocity to {limit:0.0} by maxSpeed + supplement acceleration.");
    }

    private void UpdatePositionFollow(Rigidbody body)
    {
        float strength = Maths.Clamp01(StrengthScale.Value);
        Vector3 origin = MyWorldOrigin;
        smoothPosition.Value = origin;
        if (strength <= 0f || !followPosition || Target.IsMissing())
            return;

        Vector3 velocity = body.IsKinematic ? lastTargetVelocity : body.Velocity;
        smoothPosition.FollowSmoothTime = positionSmoothTime;
        smoothPosition.MaxSpeed = positionMaxSpeed;
        smoothPosition.ValueChangeVelocity = velocity;
        smoothPosition.FollowToTargetValue(Target.Position, Clock.PhysicsStep);
        lastTargetVelocity = smoothPosition.ValueChangeVelocity;
        lastAcceleration = (lastTargetVelocity - velocity) * strength / Clock.PhysicsStep;

        if (body.IsKinematic)
            body.MovePosition(body.Position + (smoothPosition.Value - origin));
        else
            body.AddForce(lastAcceleration, ForceMode.Acceleration);

        if (logInfo)
        {
            Log.Info($"Follow acceleration = {lastAcceleration.Length():f2}, "
                + $"v = {velocity.Length():f2}, vt = {lastTargetVelocity.Length():f2}");
        }
    }

    private void UpdateRotationFollow(Rigidbody body)
    {
        float strength = Maths.Clamp01(StrengthScale.Value);
        Quaternion rotation = body.Rotation;
        smoothRotation.ValueAsQuaternion = rotation;
        if (strength <= 0f || !followRotation || Target.IsMissing())
        {
            LastAngularVelocity = Vector3.Zero;
            return;
        }

        Vector3 angularVelocity = body.IsKinematic ? LastAngularVelocity : body.AngularVelocity;
        smoothRotation.FollowSmoothTime = rotationSmoothTime;
        smoothRotation.MaxSpeed = rotationMaxSpeed;
        smoothRotation.LocalAngularVelocity = Quaternion.Inverse(rotation) * angularVelocity;
        smoothRotation.FollowToTargetValue(Target.Rotation, Clock.PhysicsStep);
        LastAngularVelocity = lastTargetAngularVelocity = rotation * smoothRotation.LocalAngularVelocity;
        lastTorque = (lastTargetAngularVelocity - angularVelocity) * strength / Clock.PhysicsStep;

        if (body.IsKinematic)
            body.MoveRotation(smoothRotation);
        else
            body.AddTorque(lastTorque, ForceMode.Acceleration);

        if (logInfo)
        {
            Log.Info($"Follow torque = {lastTorque.Length():f2}, "
                + $"(degrees) angularV = {angularVelocity.Length() * Maths.Rad2Deg:f2}, "
                + $"angularVt = {lastTargetAngularVelocity.Length() * Maths.Rad2Deg:f2}");
        }
    }
}
