using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>The convex hull of a mesh's vertices.</summary>
internal sealed class HullShape : ConvexShape
{
    private const int MassSubdivisions = 3;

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
        return isHit && normal != Vector3.Zero;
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
