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

    /// <summary>Asked many times for each pair of every step, so a box at its body's frame answers at once.</summary>
    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (IsOffset)
        {
            base.SupportMap(direction, out result);
            return;
        }

        // In the solver's own vectors: a conversion to the engine's and back would be two calls for each answer.
        var half = HalfSize;
        result = new(
            MathF.CopySign(half.X, direction.X),
            MathF.CopySign(half.Y, direction.Y),
            MathF.CopySign(half.Z, direction.Z));
    }

    /// <inheritdoc/>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (IsOffset)
            return base.LocalRayCast(origin, direction, out normal, out lambda);

        var isHit = Cast(origin, direction, out var own, out lambda);
        normal = own;
        return isHit;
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

    // The ray is inside from its last entry between two opposite faces to its first exit. Running exactly along a face
    // gives NaN for that pair, which counts as neither.
    protected override bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        var farFaces = Vector3.CopySign(HalfSize, direction);
        var entries = (-farFaces - origin) / direction;
        var exits = (farFaces - origin) / direction;
        distance = float.MaxNumber(entries.X, float.MaxNumber(entries.Y, entries.Z));
        normal = Vector3.Zero;
        if (distance < 0f || exits.X < distance || exits.Y < distance || exits.Z < distance)
            return false;

        var axis = distance == entries.X ? Vector3.UnitX : distance == entries.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal -= Vector3.CopySign(axis, direction);
        return true;
    }
}
