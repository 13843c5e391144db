using Jitter2.LinearMath;

namespace Kiln;

/// <summary>A capsule along y, which is a sphere when its segment has no length.</summary>
internal sealed class RoundShape(Collider collider) : ConvexShape(collider)
{
    private const int MaxCastSteps = 32;
    private const float CastTolerance = 1e-4f;

    public float Radius { get; private set; }

    /// <summary>From the middle to the centre of either cap.</summary>
    public float HalfLength { get; private set; }

    public override float Rounding => Radius;

    public override MassProperties Mass
    {
        get
        {
            var (r, h) = (Radius, HalfLength);
            var tube = 2f * MathF.PI * r * r * h;
            var caps = 4f / 3f * MathF.PI * r * r * r;
            var along = (tube / 2f + caps * 0.4f) * r * r;
            var across = tube * (r * r / 4f + h * h / 3f) + caps * (0.4f * r * r + h * h + 0.75f * h * r);
            return MassProperties.Centered(tube + caps, new(across, along, across));
        }
    }

    /// <summary>The height includes the caps; one below the diameter gives a sphere.</summary>
    public void Resize(float radius, float height) =>
        (Radius, HalfLength) = (radius, MathF.Max(height / 2f - radius, 0f));

    protected override Vector3 Support(Vector3 direction) =>
        new Vector3(0f, MathF.CopySign(HalfLength, direction.Y), 0f)
        + (direction.Length() is var length and > 0f ? direction * (Radius / length) : Vector3.Zero);

    protected override Vector3 Closest(Vector3 point) => new(0f, Maths.Clamp(point.Y, -HalfLength, HalfLength), 0f);

    protected override JBoundingBox BoundsAt(in RigidPose world)
    {
        var extents = Vector3.Abs(world.Rotation * new Vector3(0f, HalfLength, 0f)) + new Vector3(Radius);
        return new(world.Position - extents, world.Position + extents);
    }

    // Steps to the tangent plane of the nearest point again and again, which can never overshoot a convex surface.
    protected override bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        (normal, distance) = (Vector3.Zero, 0f);
        for (var step = 0; step < MaxCastSteps; step++)
        {
            var away = origin - Closest(origin);
            var gap = away.Length() - Radius;
            normal = away.Normalized;
            var approach = -Vector3.Dot(normal, direction);
            if (approach <= 0f || (step == 0 && gap < 0f))
                return false;

            distance += gap / approach;
            if (gap <= CastTolerance * approach)
                return true;

            origin += direction * (gap / approach);
        }

        return false;
    }
}
