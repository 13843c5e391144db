/*
 * Adds an integrating correction to the follow. ApplySupplementAcceleration wakes on each physics
 * step and compares the body's velocities with lastTargetVelocity and lastTargetAngularVelocity,
 * which the follow in OnPhysicsStep sets. NextSupplement makes the new supplement from that
 * shortfall and the previous one; it is then limited, applied and stored for the next step.
 */
namespace Quillfen.World;

// After each step, a free body is given what it fell short of its intended velocity. That adds up from step to step,
// until it cancels a steady load such as gravity.
public sealed partial class RigidbodyFollow
{
    private Vector3 lastSupplementAcceleration;
    private Vector3 lastSupplementTorque;

    private IEnumerator<Wait> ApplySupplementAcceleration()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            // A skipped step leaves the stored supplements as they are, so the sum later goes on
            // from them.
            if (supplementStrength <= 0f || Target.IsMissing() || MyRigidbody is not { IsKinematic: false } body)
                continue;

            if (followPosition)
                SupplementPosition(body);
            if (followRotation)
                SupplementRotation(body);
        }
    }

    private void SupplementPosition(Rigidbody body)
    {
        Vector3 acceleration = NextSupplement(lastTargetVelocity - body.Velocity, lastSupplementAcceleration);
        IgnoreSupplementAccelerationOnWorldAxis(ref acceleration, ignoreSupplementAccelerationWorldAxisStrength);
        IgnoreSupplementAccelerationOnWorldAxis(
            ref acceleration, Transform.TransformDirection(ignoreSupplementAccelerationLocalAxisStrength));
        // Limited before it is stored, so that a blocked body cannot build up a sum beyond the
        // maximum.
        acceleration = acceleration.ClampLength(maxSupplementAcceleration);

        body.AddForce(acceleration, ForceMode.Acceleration);
        lastSupplementAcceleration = acceleration;
        LogSupplement("Supplyment Acceleration =", acceleration);
    }

    private void SupplementRotation(Rigidbody body)
    {
        Vector3 torque = NextSupplement(lastTargetAngularVelocity - body.AngularVelocity, lastSupplementTorque)
            .ClampLength(maxSupplementTorque);

        body.AddTorque(torque, ForceMode.Acceleration);
        lastSupplementTorque = torque;
        LogSupplement("Supplyment Torque =", torque);
    }

    /// <summary>
    /// Dividing by the step gives the acceleration that closes the gap in one step: 0.2 over 0.02 s
    /// is 10. With both strengths at 1, that 10 is held once nothing falls short; with one at 0.5
    /// it is 5, then 2.5.
    /// </summary>
    private Vector3 NextSupplement(Vector3 shortfall, Vector3 last) =>
        (shortfall / Clock.PhysicsStep + last) * supplementStrength * StrengthScale.Value;

    /// <summary>Removes what points along the axis, but not what points against it.</summary>
    private void IgnoreSupplementAccelerationOnWorldAxis(ref Vector3 acceleration, Vector3 axis)
    {
        if (axis.IsNear(Vector3.Zero))
            return;

        Vector3 along = Vector3.Project(acceleration, axis);
        if (along.IsNear(Vector3.Zero) || Vector3.Dot(along, axis) < 0f)
            return;

        // The axis length is the share: 0.25 takes a quarter, and the cap at 1 keeps a longer axis
        // from reversing the push.
        Vector3 removed = along * MathF.Min(axis.Length(), 1f);
        acceleration -= removed;
        LogSupplement("Ignore supplement acceleration along axis:", removed);
    }

    private void LogSupplement(string label, Vector3 value)
    {
        if (logInfo)
            Log.Info($"{label} {value.ToLogText()}, magnitude = {value.Length():f2}");
    }
}
