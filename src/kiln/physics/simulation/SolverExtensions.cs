using Jitter2;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>How Kiln sets up and handles the solver's bodies.</summary>
internal static class SolverExtensions
{
    /// <summary>In units and radians per second. The solver's own limit of 0.3 would stop a creeping car.</summary>
    private const float SleepingSpeed = 0.01f;

    // In units and degrees: beyond these, a body's contacts no longer describe where it is.
    private const float LongestShift = 0.25f;
    private const float DeepestShift = 0.001f;
    private const float WidestTurn = 3f;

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

    /// <summary>Places a body. It keeps the contacts that it glides along, which know the weight they bear.</summary>
    public static void Shift(this RigidBody body, in RigidPose pose)
    {
        var from = RigidPose.Of(body);
        if (!pose.Position.IsNear(from.Position, LongestShift) || !pose.Rotation.IsNear(from.Rotation, WidestTurn))
        {
            body.Teleport(pose);
            return;
        }

        foreach (var arbiter in body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            ReadOnlySpan<ContactData.Contact> slots = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (var i = 0; i < slots.Length; i++)
            {
                Vector3 arm = arbiter.Body1 == body ? slots[i].RelativePosition1 : slots[i].RelativePosition2;
                var travel = pose.TransformPoint(from.InverseTransformDirection(arm)) - (from.Position + arm);
                if (MathF.Abs(Vector3.Dot(travel, slots[i].Normal)) > DeepestShift)
                    data.UsageMask &= ~(1u << i);
            }
        }

        (body.Data.Position, body.Data.Orientation) = (pose.Position, pose.Rotation);
        foreach (var shape in body.Shapes)
            body.World.DynamicTree.Update(shape);
    }

    /// <summary>Places a body, which wakes it and discards its contacts.</summary>
    public static void Teleport(this RigidBody body, in RigidPose pose)
    {
        // Either setter refreshes the bounds, and once is enough.
        body.Data.Orientation = pose.Rotation;
        body.Position = pose.Position;
    }
}
