namespace Kiln;

/// <summary>Works out the moves of a capsule controller. The capsule that it sweeps includes the skin.</summary>
internal sealed class CapsuleWalk(CapsuleController controller, List<ControllerHit> hits)
{
    /// <summary>How far the capsule feels for ground beyond its move, and lifts beyond the step offset.</summary>
    private const float Clearance = 0.002f;

    /// <summary>From this far above a touch, the nearest surface is the step's top or the slope's face.</summary>
    private const float TreadProbeHeight = 0.02f;

    /// <summary>Above this many degrees a surface is a wall, whatever the slope limit.</summary>
    private const float SteepestSlope = 89f;

    /// <summary>
    /// The sine of two degrees. A resting body is never quite upright, and its side must not be reported under the
    /// lower cap's centre, where scripts take a touch for ground.
    /// </summary>
    private const float WallLean = 0.035f;

    private const float Slack = 1e-3f;
    private const float ShortestMove = 1e-6f;
    private const int MaxSlides = 6;

    private readonly CapsuleSurroundings surroundings = new();
    private CapsuleProbe origin;
    private float walkableCosine;
    private Vector3 shift;
    private CollisionFlags flags;

    private CapsuleProbe Capsule => origin.Shifted(shift);

    /// <summary>Gives how far the capsule gets and where it is stopped, and adds its hits to the list.</summary>
    public (Vector3 Shift, CollisionFlags Flags) Run(PhysicsWorld world, in CapsuleProbe capsule, Vector3 motion)
    {
        (origin, shift, flags) = (capsule, Vector3.Zero, CollisionFlags.None);
        walkableCosine = MathF.Cos(Maths.Clamp(controller.SlopeLimit, 0f, SteepestSlope) * Maths.Deg2Rad) - Slack;
        surroundings.Gather(world, controller, capsule, 2f * motion.Length() + MathF.Max(controller.StepOffset, 0f));

        LeaveOverlaps();
        if (motion.Y > 0f)
            Rise(motion.Y);

        var level = shift.Y;
        if (motion.WithY(0f) is var sideways && sideways.Length() > ShortestMove)
            GoSideways(sideways, isRising: motion.Y > 0f);

        // What was gained by climbing is given back, so the capsule does not take off from the top of a ramp.
        var drop = shift.Y - level + MathF.Max(-motion.Y, 0f);
        if ((motion.Y <= 0f || drop > 0f) && Descend(drop) is { } ground)
            Record(ground, CollisionFlags.Below);
        return (shift, flags);
    }

    // Dynamic bodies are left out: the solver pushes them out of the capsule instead.
    private void LeaveOverlaps()
    {
        for (var i = 0; i < MaxSlides; i++)
        {
            var deepest = surroundings.Nearest(Capsule, includeDynamic: false);
            if (deepest.Gap >= -2f * CapsuleProbe.TouchGap)
                return;

            shift -= deepest.Normal * deepest.Gap;
        }
    }

    private void Rise(float height)
    {
        var way = Vector3.Up * height;
        for (var i = 0; i < MaxSlides && way.Y > 0f && Advance(ref way) is { } hit; i++)
        {
            Record(hit, CollisionFlags.Above);
            way = Vector3.ProjectOnPlane(way, hit.Normal);
        }
    }

    private void GoSideways(Vector3 way, bool isRising)
    {
        var (start, startFlags, firstHit) = (shift, flags, hits.Count);
        Slide(way);
        var mayStep = controller.StepOffset > 0f && (!isRising || controller.IsGrounded);
        if (hits.Count == firstHit || !mayStep)
            return;

        // Something was in the way: try again from a step higher, and keep the better of the two.
        var (plain, plainFlags, plainHits) = (shift, flags, hits.Count - firstHit);
        (shift, flags) = (start, startFlags);
        if (StepOver(way) && Vector3.Dot(shift - plain, way) > Slack * way.LengthSquared())
        {
            hits.RemoveRange(firstHit, plainHits);
            return;
        }

        hits.RemoveRange(firstHit + plainHits, hits.Count - firstHit - plainHits);
        (shift, flags) = (plain, plainFlags);
    }

    /// <summary>Lifts the capsule, goes sideways and sets it down. False if it lands where it may not climb.</summary>
    private bool StepOver(Vector3 way)
    {
        var (level, feet) = (shift.Y, Capsule.A.Y - origin.Radius);
        var lift = Vector3.Up * (controller.StepOffset + Clearance);
        Advance(ref lift);
        Slide(way);
        if (Descend(shift.Y - level) is not { } landing)
            return true;

        // On the edge of a step the round capsule's own normal is steep, so the tread is judged instead.
        var above = landing.Point + Vector3.Up * TreadProbeHeight;
        return landing.Point.Y - feet <= controller.StepOffset + Slack
            && IsWalkable(surroundings.Nearest(new(above, above, 0f), includeDynamic: true).Normal);
    }

    /// <summary>Goes a horizontal way, up walkable slopes and along everything else.</summary>
    private void Slide(Vector3 wanted)
    {
        var way = wanted;
        for (var i = 0; i < MaxSlides && Advance(ref way, WallLean) is { } hit; i++)
        {
            way.Y = 0f;
            if (IsWalkable(hit.Normal))
            {
                way.Y = -Vector3.Dot(way, hit.Normal) / hit.Normal.Y;
                continue;
            }

            Record(hit, CollisionFlags.Sides);
            var wall = hit.Normal.WithY(0f).Normalized;
            way -= wall * MathF.Min(Vector3.Dot(way, wall), 0f);
            if (Vector3.Dot(way, wanted) <= 0f)
                return;
        }
    }

    private ControllerHit? Descend(float drop)
    {
        var ground = surroundings.Sweep(Capsule, Vector3.Down, drop + Clearance, out var distance);
        shift.Y -= ground is null ? drop : distance;
        return ground;
    }

    /// <summary>Goes straight until something is hit, and leaves the rest of the way.</summary>
    private ControllerHit? Advance(ref Vector3 way, float wallLean = 0f)
    {
        var length = way.Length();
        if (length <= ShortestMove)
            return null;

        var hit = surroundings.Sweep(Capsule, way / length, length, out var distance, wallLean);
        shift += way * (distance / length);
        way *= 1f - distance / length;
        return hit;
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= walkableCosine;

    private void Record(in ControllerHit hit, CollisionFlags where)
    {
        hits.Add(hit);
        flags |= where;
    }
}
