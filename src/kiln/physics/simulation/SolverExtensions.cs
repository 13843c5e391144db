using Jitter2;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>How Kiln sets up and handles the solver's bodies.</summary>
internal static class SolverExtensions
{
    /// <summary>In units and radians per second. The solver's own limit of 0.3 would stop a creeping car.</summary>
    private const float SleepingSpeed = 0.01f;

    /// <summary>Makes a body without the solver's gravity and damping: Kiln applies its own.</summary>
    public static RigidBody CreateBody(this World solver, MotionType motion)
    {
        var body = solver.CreateRigidBody();
        body.MotionType = motion;
        body.AffectedByGravity = false;
        body.Damping = (0f, 0f);
        body.Friction = PhysicMaterial.DefaultFriction;
        body.DeactivationThreshold = (SleepingSpeed, SleepingSpeed);
        return body;
    }

    /// <summary>Places a body, which wakes it and discards its contacts.</summary>
    public static void Teleport(this RigidBody body, in RigidPose pose)
    {
        // Either setter refreshes the bounds, and once is enough.
        body.Data.Orientation = pose.Rotation;
        body.Position = pose.Position;
    }
}
