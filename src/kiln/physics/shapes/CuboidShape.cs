using Jitter2.LinearMath;

namespace Kiln;

/// <summary>The shape of a box collider.</summary>
internal sealed class CuboidShape(Collider collider) : ConvexShape(collider)
{
    public Vector3 HalfSize { get; set; }

    public override MassProperties Mass
    {
        get
        {
            var volume = 8f * HalfSize.X * HalfSize.Y * HalfSize.Z;
            var square = HalfSize * HalfSize;
            return MassProperties.Centered(volume, volume / 3f * (new Vector3(Vector3.Sum(square)) - square));
        }
    }

    protected override Vector3 Support(Vector3 direction) => Vector3.CopySign(HalfSize, direction);

    protected override Vector3 Closest(Vector3 point) => Vector3.Clamp(point, -HalfSize, HalfSize);

    protected override JBoundingBox BoundsAt(in RigidPose world)
    {
        var axes = Matrix4x4.CreateFromQuaternion(world.Rotation);
        var extents = Vector3.Abs(axes.X.AsVector3()) * HalfSize.X
            + Vector3.Abs(axes.Y.AsVector3()) * HalfSize.Y
            + Vector3.Abs(axes.Z.AsVector3()) * HalfSize.Z;
        return new(world.Position - extents, world.Position + extents);
    }

    protected override bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        (normal, distance) = (Vector3.Zero, float.NegativeInfinity);
        var exit = float.PositiveInfinity;
        return Clip(origin.X, direction.X, HalfSize.X, Vector3.UnitX, ref distance, ref exit, ref normal)
            && Clip(origin.Y, direction.Y, HalfSize.Y, Vector3.UnitY, ref distance, ref exit, ref normal)
            && Clip(origin.Z, direction.Z, HalfSize.Z, Vector3.UnitZ, ref distance, ref exit, ref normal)
            && distance >= 0f;
    }

    /// <summary>Narrows the stretch of the ray to what lies between two opposite faces. False when none is left.</summary>
    private static bool Clip(
        float origin, float rate, float half, Vector3 axis, ref float entry, ref float exit, ref Vector3 normal)
    {
        if (rate == 0f)
            return MathF.Abs(origin) <= half;

        var farFace = MathF.CopySign(half, rate);
        var near = (-farFace - origin) / rate;
        var far = (farFace - origin) / rate;
        if (near > entry)
            (entry, normal) = (near, rate > 0f ? Vector3.Zero - axis : axis);
        if (far < exit)
            exit = far;
        return entry <= exit;
    }
}
