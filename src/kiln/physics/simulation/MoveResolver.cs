using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>
/// Works out how far a dynamic body gets when it is moved to a pose. The move is settled here, ahead of the solver
/// and apart from the body's velocity, so the ground does not brake it, an obstacle does not tip the body over, and
/// nothing of it is left afterwards. The body stops at what it meets, or scrapes along it as friction allows.
/// </summary>
internal sealed class MoveResolver(ShapeQueries queries, CollisionRules rules)
{
    /// <summary>A little more than a resting body sinks into the ground. What is lower is a seam, not a kerb.</summary>
    public const float SeamHeight = 0.0125f;

    /// <summary>The cosine of the steepest slope that a move climbs: 45 degrees.</summary>
    public const float SteepestRamp = 0.7f;

    /// <summary>How deep a move presses into an obstacle: enough to touch, too little to be pushed back.</summary>
    private const float PressDepth = 0.005f;

    /// <summary>The farthest that any point of the body goes between two tests, unless the move is very long.</summary>
    private const float Stride = 0.05f;

    private const float DepthNoise = 1e-4f;
    private const float Grazing = 1e-3f;
    private const int MaxStrides = 256;
    private const int MaxSlides = 4;
    private const int Halvings = 10;

    private readonly List<(RigidBodyShape Own, RigidBodyShape Other)> pairs = [];
    private readonly List<RigidBody> pushed = [];
    private Vector3 center;

    /// <summary>Gives the pose that is reached, and sets the dynamic bodies that are met moving.</summary>
    public RigidPose Resolve(SimulatedBody body, in RigidPose target, float duration)
    {
        var pose = body.Pose;
        var (shift, turn) = (target.Position - pose.Position, pose.TurnTo(target.Rotation));
        var swing = turn.Length() * Reach(body);
        if (shift.Length() + swing == 0f || !FindPairs(body, shift, swing))
            return target;

        center = body.Center;
        pushed.Clear();
        var strides = (int)MathF.Min(MathF.Ceiling((shift.Length() + swing) / Stride), MaxStrides);
        var isFree = true;
        for (var i = 0; i < strides; i++)
        {
            var start = pose;
            isFree &= Advance(ref pose, shift / strides, turn / strides, duration / strides);
            if (!isFree && pose == start)
                break;
        }

        return isFree ? target : pose;
    }

    /// <summary>No point of the body lies farther from its origin.</summary>
    private static float Reach(SimulatedBody body)
    {
        var corner = Vector3.Zero;
        foreach (var shape in body.Solid.Shapes)
        {
            var box = shape.WorldBoundingBox;
            var origin = body.Pose.Position;
            corner = Vector3.Max(corner, Vector3.Max(origin - (Vector3)box.Min, (Vector3)box.Max - origin));
        }

        return corner.Length();
    }

    private bool FindPairs(SimulatedBody body, Vector3 shift, float swing)
    {
        pairs.Clear();

        // Sliding may turn the move aside, so the search reaches out on all sides.
        var margin = new Vector3(shift.Length() + swing);
        foreach (var own in body.Solid.Shapes)
        {
            var box = own.WorldBoundingBox;
            foreach (var other in queries.Find(new((Vector3)box.Min - margin, (Vector3)box.Max + margin)))
            {
                if (rules.MayTouch(own, other))
                    pairs.Add((own, (RigidBodyShape)other));
            }
        }

        return pairs.Count > 0;
    }

    /// <summary>Goes one stride. False if anything was in the way.</summary>
    private bool Advance(ref RigidPose pose, Vector3 shift, Vector3 turn, float duration)
    {
        for (var slide = 0; slide < MaxSlides; slide++)
        {
            if (FirstObstacle(pose, shift, turn) is not { } obstacle)
            {
                pose = pose.Advanced(shift, turn);
                return slide == 0;
            }

            Push(obstacle, -Vector3.Dot(shift + Vector3.Cross(turn, obstacle.Arm), obstacle.Normal) / duration);
            pose = pose.Advanced(shift * obstacle.Share, turn * obstacle.Share);
            (shift, turn) = Slide(obstacle, shift * (1f - obstacle.Share), turn * (1f - obstacle.Share));
            if (shift == Vector3.Zero && turn == Vector3.Zero)
                break;
        }

        return false;
    }

    private Obstacle? FirstObstacle(in RigidPose pose, Vector3 shift, Vector3 turn)
    {
        Obstacle? first = null;
        foreach (var (own, other) in pairs)
        {
            if (Meet(own, other, pose, shift, turn) is { } obstacle && obstacle.Share < (first?.Share ?? 1f))
                first = obstacle;
        }

        return first;
    }

    private Obstacle? Meet(RigidBodyShape own, RigidBodyShape other, in RigidPose pose, Vector3 shift, Vector3 turn)
    {
        var end = pose.Advanced(shift, turn);
        var endDepth = Depth(own, other, end, out var normal, out var point);
        if (endDepth <= PressDepth + DepthNoise)
            return null;

        var startDepth = Depth(own, other, pose, out var startNormal, out _);
        var lifted = end with { Position = end.Position + Vector3.Up * SeamHeight };
        if (endDepth <= startDepth + DepthNoise || Depth(own, other, lifted, out _, out _) <= 0f)
            return null;

        var share = 0f;
        if (startDepth >= PressDepth - DepthNoise)
        {
            normal = startNormal;
        }
        else
        {
            for (var (i, trial) = (0, 0.5f); i < Halvings; i++, trial /= 2f)
            {
                var next = pose.Advanced(shift * (share + trial), turn * (share + trial));
                if (Depth(own, other, next, out var nearer, out _) <= PressDepth)
                    share += trial;
                else
                    normal = nearer;
            }
        }

        var arm = point - end.Position;
        var travel = shift + Vector3.Cross(turn, arm);
        return -Vector3.Dot(travel, normal) > Grazing * travel.Length() ? new(own, other, share, normal, arm) : null;
    }

    /// <summary>How far the shapes overlap with the body at a pose; 0 when they are apart.</summary>
    private float Depth(
        RigidBodyShape own, RigidBodyShape other, in RigidPose pose, out Vector3 normal, out Vector3 point)
    {
        var (here, there) = (pose.At(center), RigidPose.Of(other.RigidBody));
        var overlaps = NarrowPhase.MprEpa(
            own, other, here.Rotation, there.Rotation, here.Position, there.Position,
            out var deepest, out _, out var towardsOther, out var depth, epaThreshold: 0f);
        (normal, point) = (-(Vector3)towardsOther, deepest);
        return overlaps ? depth : 0f;
    }

    /// <summary>What is left of a move once the obstacle has taken its part.</summary>
    private static (Vector3 Shift, Vector3 Turn) Slide(in Obstacle obstacle, Vector3 shift, Vector3 turn)
    {
        var normal = obstacle.Normal;
        var swing = Vector3.Cross(turn, obstacle.Arm);
        var travel = shift + swing;
        var approach = -Vector3.Dot(travel, normal);
        if (MathF.Abs(normal.Y) >= SteepestRamp)
            return (shift + normal * approach, turn);

        var friction = PhysicMaterial.FrictionBetween(MaterialOf(obstacle.Own), MaterialOf(obstacle.Other), true);
        var along = (travel + normal * approach).Length();
        if (along <= (friction + Grazing) * approach)
            return default;

        // A body that heads into a wall does not also turn into it, and gives way sideways only: it never climbs.
        if (Vector3.Dot(shift, normal) < 0f && Vector3.Dot(swing, normal) < 0f)
            (turn, travel) = (Vector3.Zero, shift);

        var kept = 1f - friction * approach / along;
        var aside = normal.WithY(0f);
        return ((shift - aside * (Vector3.Dot(travel, normal) / aside.LengthSquared())) * kept, turn * kept);

        static PhysicMaterial? MaterialOf(RigidBodyShape shape) => IColliderShape.Of(shape).Collider.Material;
    }

    /// <summary>Gives a dynamic obstacle the speed of a collision without bounce, once in a move.</summary>
    private void Push(in Obstacle obstacle, float speed)
    {
        var other = obstacle.Other.RigidBody;
        if (other.MotionType != MotionType.Dynamic || pushed.Contains(other))
            return;

        pushed.Add(other);
        var closing = speed + Vector3.Dot(other.Velocity, obstacle.Normal);
        if (closing > 0f)
            other.ApplyImpulse(-obstacle.Normal * (closing / (1f / obstacle.Own.RigidBody.Mass + 1f / other.Mass)));
    }

    /// <param name="Own">The body's shape that meets it.</param>
    /// <param name="Other">The shape in the way.</param>
    /// <param name="Share">How much of the stride is free, in 0..1.</param>
    /// <param name="Normal">Towards the moving body.</param>
    /// <param name="Arm">From the body's origin to where it touches.</param>
    private readonly record struct Obstacle(
        RigidBodyShape Own, RigidBodyShape Other, float Share, Vector3 Normal, Vector3 Arm);
}
