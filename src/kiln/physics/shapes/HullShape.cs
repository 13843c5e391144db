using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>The convex hull of a mesh's vertices.</summary>
internal sealed class HullShape : ConvexShape
{
    private const int MassSubdivisions = 3;

    /// <summary>Steps a walk along a ray may take: far more than one that meets the hull needs.</summary>
    private const int WalkSteps = 64;

    private readonly Cloud cloud;
    private MassProperties? mass;

    public HullShape(Collider collider, IEnumerable<Vector3> vertices) : base(collider)
    {
        // The solver needs a point inside the shape, and takes the origin for it.
        var points = vertices.Distinct().ToArray();
        var middle = points.Aggregate(Vector3.Add) / points.Length;
        cloud = new(Array.ConvertAll(points, point => point - middle));
        PoseInCollider = new(middle, Quaternion.Identity);
    }

    public override MassProperties Mass => mass ??= Weigh();

    protected override JBoundingBox BoundsAt(in RigidPose world)
    {
        ShapeHelper.CalculateBoundingBox(cloud, world.Rotation, world.Position, out var box);
        return box;
    }

    protected override Vector3 Support(Vector3 direction) => cloud.Farthest(direction);

    protected override Vector3 Closest(Vector3 point) =>
        NarrowPhase.Distance(
            cloud, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point, out var onHull, out _, out _, out _)
            ? (Vector3)onHull
            : point;

    protected override bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        var isHit = NarrowPhase.RayCast(cloud, origin, direction, out distance, out var found);
        normal = found;
        if (!isHit || normal == Vector3.Zero)
            return false;

        // The solver's cast can stray on a ray that passes close by an edge, and report a hit far beyond the hull:
        // where its point is not on the surface, the ray is walked up to the hull instead.
        var gap = Vector3.Distance(Closest(origin + direction * distance), origin + direction * distance);
        return gap <= SurfaceTolerance(origin) || Walk(origin, direction, out normal, out distance);
    }

    /// <summary>How far from the surface a point that a ray finds may lie, in single precision.</summary>
    private static float SurfaceTolerance(Vector3 origin) => 1e-3f + 1e-6f * origin.Length();

    /// <summary>
    /// Steps along the ray by the gap to the hull, which never steps past it, until the gap closes or stops shrinking:
    /// a convex hull is nearest once along a ray, so from there the ray only leaves it.
    /// </summary>
    private bool Walk(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        (normal, distance) = (Vector3.Zero, 0f);
        var tolerance = SurfaceTolerance(origin);
        var last = float.PositiveInfinity;
        for (var step = 0; step < WalkSteps; step++)
        {
            var point = origin + direction * distance;
            var away = point - Closest(point);
            var gap = away.Length();
            if (gap <= tolerance)
                return distance > 0f;
            if (gap >= last)
                return false;

            (normal, last, distance) = (away / gap, gap, distance + gap);
        }

        return false;
    }

    private MassProperties Weigh()
    {
        ShapeHelper.CalculateMassInertia(cloud, out var inertia, out var center, out var volume, MassSubdivisions);
        return volume > 0f ? new(volume, (Vector3)center * volume, inertia) : default;
    }

    private readonly struct Cloud(Vector3[] points) : ISupportMappable
    {
        public Vector3 Farthest(Vector3 direction)
        {
            var (farthest, best) = (points[0], float.NegativeInfinity);
            foreach (var point in points)
            {
                if (Vector3.Dot(point, direction) is var reach && reach > best)
                    (farthest, best) = (point, reach);
            }

            return farthest;
        }

        public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
