using Jitter2.LinearMath;

namespace Kiln;

/// <summary>
/// A capsule that is measured and swept against shapes, given by the centres of its caps. Where they coincide it is
/// a sphere. Each operation takes the pose of the shape's body, and works in world space.
/// </summary>
internal readonly record struct CapsuleProbe(Vector3 A, Vector3 B, float Radius)
{
    /// <summary>Surfaces this close count as touching.</summary>
    public const float TouchGap = 1e-4f;

    /// <summary>A direction whose cosine to a normal is smaller than this runs along the surface.</summary>
    private const float Parallel = 1e-3f;

    private const int MaxSweepSteps = 32;
    private const int MaxHalvings = 20;

    public CapsuleProbe Shifted(Vector3 shift) => new(A + shift, B + shift, Radius);

    /// <summary>The box around everything that the probe covers on a straight way.</summary>
    public JBoundingBox BoundsAlong(Vector3 way)
    {
        var margin = new Vector3(Radius + TouchGap);
        return new(
            Vector3.Min(A, B) + Vector3.Min(way, Vector3.Zero) - margin,
            Vector3.Max(A, B) + Vector3.Max(way, Vector3.Zero) + margin);
    }

    /// <summary>
    /// A surface that leans from the axis by less than <paramref name="lean"/>, a sine, is measured from the straight
    /// part of the capsule rather than from the cap that is nearest.
    /// </summary>
    public Proximity Measure(IColliderShape shape, in RigidPose body, float lean = Parallel) =>
        Within(body).Measure(shape, lean).OutOf(body);

    /// <summary>
    /// Moves along a unit direction until it touches the shape. A probe that touches or overlaps it from the start
    /// hits at distance 0 if it is heading further in, and otherwise misses.
    /// </summary>
    public bool Sweep(
        IColliderShape shape,
        in RigidPose body,
        Vector3 direction,
        float reach,
        out float distance,
        out Proximity touch)
    {
        var local = Within(body);
        var heading = body.InverseTransformDirection(direction);
        (distance, touch) = (0f, default);

        // The shape lies wholly behind the tangent plane of its nearest point, so a step to that plane is safe.
        for (var step = 0; step < MaxSweepSteps && distance <= reach; step++)
        {
            var near = local.Shifted(heading * distance).Measure(shape, Parallel);
            var approach = -Vector3.Dot(near.Normal, heading);
            if (near.Gap <= TouchGap)
            {
                touch = near.OutOf(body);
                return step > 0 || approach > Parallel;
            }

            if (approach <= 0f)
                return false;

            distance += near.Gap / approach;
        }

        return false;
    }

    private CapsuleProbe Within(in RigidPose frame) =>
        new(frame.InverseTransformPoint(A), frame.InverseTransformPoint(B), Radius);

    private Proximity Measure(IColliderShape shape, float lean)
    {
        var own = A == B ? A : NearestOnSegment(shape, lean);
        var core = shape.ClosestOnCore(own);
        var normal = (own - core).Normalized;
        return new(core + normal * shape.Rounding, normal, Vector3.Distance(own, core) - shape.Rounding - Radius);
    }

    // The distance to a convex core has a single valley along the segment, which halving finds. Where the valley has
    // a flat floor, as beside a wall, this stops within it and never at an end of the segment.
    private Vector3 NearestOnSegment(IColliderShape shape, float lean)
    {
        var axis = (B - A).Normalized;
        var (low, high) = (A, B);
        if (Slope(low) > lean)
            return low;
        if (Slope(high) < -lean)
            return high;

        var middle = (low + high) / 2f;
        for (var halving = 0; halving < MaxHalvings; halving++)
        {
            var slope = Slope(middle);
            if (MathF.Abs(slope) <= lean)
                break;

            (low, high) = slope > 0f ? (low, middle) : (middle, high);
            middle = (low + high) / 2f;
        }

        return middle;

        float Slope(Vector3 point) => Vector3.Dot((point - shape.ClosestOnCore(point)).Normalized, axis);
    }
}
