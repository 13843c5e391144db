using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>Answers casts and overlap tests from the solver's tree of shapes.</summary>
internal sealed class ShapeQueries
{
    /// <summary>Stands in for an endless reach, which would make boxes of NaN.</summary>
    private const float FarthestCast = 1e6f;

    /// <summary>A probe needs some thickness for its touch to have a normal.</summary>
    private const float ThinnestProbe = 3f * CapsuleProbe.TouchGap;

    private readonly DynamicTree tree;
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly List<RaycastHit> hits = [];
    private QueryFilter filter;

    public ShapeQueries(DynamicTree tree)
    {
        this.tree = tree;
        rayFilter = proxy => filter.Accepts(IColliderShape.Of(proxy).Collider);
    }

    public bool Raycast(in Ray ray, float reach, QueryFilter wanted, out RaycastHit hit)
    {
        hit = default;
        if (!IsCastable(ray.Origin, ray.Direction, reach))
            return false;

        // The tree leaves out a hit at exactly its limit, so that is set a hair farther.
        filter = wanted;
        var limit = MathF.BitIncrement(MathF.Min(reach, FarthestCast));
        var test = wanted.AcceptsAll ? null : rayFilter;
        if (!tree.RayCast(ray.Origin, ray.Direction, limit, test, null, out var proxy, out var normal, out var along))
            return false;

        hit = new(IColliderShape.Of(proxy!).Collider, ray.GetPoint(along), normal, along);
        return true;
    }

    /// <summary>One hit for each collider on the way, the nearest first. The list is reused by the next cast.</summary>
    public List<RaycastHit> Cast(CapsuleProbe probe, Vector3 direction, float reach, QueryFilter wanted)
    {
        hits.Clear();
        direction = direction.Normalized;
        if (!IsCastable(probe.A + probe.B + new Vector3(probe.Radius), direction, reach))
            return hits;

        probe = probe with { Radius = MathF.Max(probe.Radius, ThinnestProbe) };
        reach = MathF.Min(reach, FarthestCast);
        foreach (var proxy in Find(probe.BoundsAlong(direction * reach)))
        {
            var shape = IColliderShape.Of(proxy);
            var body = RigidPose.Of(((RigidBodyShape)proxy).RigidBody);
            if (wanted.Accepts(shape.Collider)
                && probe.Sweep(shape, body, direction, reach, out var distance, out var touch)
                && (distance > 0f || touch.Gap >= -CapsuleProbe.TouchGap))
                Record(new(shape.Collider, touch.Point, touch.Normal, distance));
        }

        return hits;
    }

    public bool Overlaps(in CapsuleProbe probe, QueryFilter wanted)
    {
        foreach (var proxy in Find(probe.BoundsAlong(Vector3.Zero)))
        {
            var shape = IColliderShape.Of(proxy);
            var body = RigidPose.Of(((RigidBodyShape)proxy).RigidBody);
            if (wanted.Accepts(shape.Collider) && probe.Measure(shape, body).Gap <= 0f)
                return true;
        }

        return false;
    }

    /// <summary>The shapes whose bounds meet the box. The list is reused by the next query.</summary>
    public List<IDynamicTreeProxy> Find(in JBoundingBox box)
    {
        found.Clear();
        tree.Query(found, box);
        return found;
    }

    private static bool IsCastable(Vector3 origin, Vector3 direction, float reach) =>
        reach >= 0f && direction != Vector3.Zero && (origin + direction).HasFiniteLength;

    private void Record(in RaycastHit hit)
    {
        // A triangle mesh is hit once for each triangle on the way.
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != hit.Collider)
                continue;
            if (hits[i].Distance <= hit.Distance)
                return;

            hits.RemoveAt(i);
            break;
        }

        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        hits.Insert(place, hit);
    }
}
