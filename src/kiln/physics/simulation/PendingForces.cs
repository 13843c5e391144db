using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>
/// What has been added to a body since its last step. Mass and inertia are applied only at the step, when the body's
/// colliders are settled.
/// </summary>
internal struct PendingForces
{
    private Vector3 impulse;
    private Vector3 velocityChange;
    private Vector3 angularImpulse;
    private Vector3 spinChange;
    private bool hasAny;

    public readonly bool IsEmpty => !hasAny;

    public void Add(Vector3 force, Vector3 torque, ForceMode mode)
    {
        var duration = mode is ForceMode.Force or ForceMode.Acceleration ? Clock.PhysicsStep : 1f;
        if (mode is ForceMode.Force or ForceMode.Impulse)
            (impulse, angularImpulse) = (impulse + force * duration, angularImpulse + torque * duration);
        else
            (velocityChange, spinChange) = (velocityChange + force * duration, spinChange + torque * duration);
        hasAny = true;
    }

    public void ApplyTo(RigidBody body)
    {
        var spin = JVector.Transform(angularImpulse, body.Data.InverseInertiaWorld);
        body.Velocity = (Vector3)body.Velocity + velocityChange + impulse / body.Mass;
        body.AngularVelocity = (Vector3)(body.AngularVelocity + spin) + spinChange;
        this = default;
    }
}
