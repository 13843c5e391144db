namespace Kiln;

// Forces add up until the next step, and show in the velocities only after it. A kinematic body ignores them.
public sealed partial class Rigidbody
{
    internal PendingForces Forces;

    /// <summary>Pushes the centre of mass, in world space.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Add(force, Vector3.Zero, mode);

    /// <summary>Pushes the centre of mass along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    /// <summary>Turns the body about a world axis.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => Add(Vector3.Zero, torque, mode);

    /// <summary>Turns the body about its own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Rotation * torque, mode);

    /// <summary>Pushes a world point of the body, which also turns it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        // The turn depends on the body's inertia in every mode, so the modes without mass get it put back.
        (force, mode) = mode switch
        {
            ForceMode.Acceleration => (force * mass, ForceMode.Force),
            ForceMode.VelocityChange => (force * mass, ForceMode.Impulse),
            _ => (force, mode),
        };
        Add(force, Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    /// <summary>Pushes the body's nearest point away from a centre, the more weakly the farther it is.</summary>
    /// <param name="force">The strength at the centre.</param>
    /// <param name="center">In world space.</param>
    /// <param name="radius">Where the strength has fallen to 0. With a radius of 0 it does not fall.</param>
    /// <param name="upwardsModifier">Aims the push as if the centre lay this much lower.</param>
    /// <param name="mode">How the push acts.</param>
    public void AddExplosionForce(
        float force, Vector3 center, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var point = NearestSolidPoint(center);
        var strength = radius > 0f ? 1f - Vector3.Distance(point, center) / radius : 1f;
        if (strength <= 0f)
            return;

        if (point.IsNear(center))
            point = WorldCenterOfMass;

        var away = (point - center + Vector3.Up * upwardsModifier).Normalized;
        AddForceAtPosition((away == Vector3.Zero ? Vector3.Up : away) * (force * strength), point, mode);
    }

    private Vector3 NearestSolidPoint(Vector3 to)
    {
        var nearest = WorldCenterOfMass;
        if (Synced is not { } body)
            return nearest;

        foreach (var part in body.Colliders)
        {
            if (!part.Collider.IsTrigger && part.ClosestPoint(to) is { } point
                && Vector3.DistanceSquared(point, to) < Vector3.DistanceSquared(nearest, to))
                nearest = point;
        }

        return nearest;
    }

    private void Add(Vector3 force, Vector3 torque, ForceMode mode)
    {
        if (PhysicsInput.Accepts(force, "force", this) && PhysicsInput.Accepts(torque, "torque", this) && !isKinematic)
            Forces.Add(force, torque, mode);
    }
}
