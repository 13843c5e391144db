using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>
/// The shapes that one move of a capsule controller can meet. Bodies are taken where they are drawn, since that is
/// where the frame's scripts see them and where a rider has to stand.
/// </summary>
internal sealed class CapsuleSurroundings
{
    /// <summary>How far a body is looked for around its true pose.</summary>
    private const float InterpolationMargin = 0.5f;

    private readonly List<(IColliderShape Shape, RigidPose Body, bool IsDynamic)> shapes = [];

    public void Gather(PhysicsWorld world, Collider self, in CapsuleProbe capsule, float reach)
    {
        shapes.Clear();
        var region = capsule with { Radius = capsule.Radius + reach + InterpolationMargin };
        foreach (var proxy in world.Queries.Find(region.BoundsAlong(Vector3.Zero)))
        {
            var shape = IColliderShape.Of(proxy);
            if (!world.Rules.Collide(self, shape.Collider))
                continue;

            var body = ((RigidBodyShape)proxy).RigidBody;
            var pose = body.Tag is SimulatedBody simulated ? simulated.ShownFrame : RigidPose.Of(body);
            shapes.Add((shape, pose, body.MotionType == MotionType.Dynamic));
        }
    }

    /// <summary>
    /// The first hit along a unit direction, and the distance to it; the whole reach without one. Of hits at the same
    /// distance it is the most head-on. A wall that leans by less than <paramref name="wallLean"/>, a sine, is touched
    /// between the caps.
    /// </summary>
    public ControllerHit? Sweep(
        in CapsuleProbe capsule, Vector3 direction, float reach, out float distance, float wallLean = 0f)
    {
        ControllerHit? first = null;
        distance = reach;
        foreach (var (shape, body, _) in shapes)
        {
            if (!capsule.Sweep(shape, body, direction, distance, out var nearer, out var touch))
                continue;
            if (first is { } rival && nearer >= distance && Vector3.Dot(touch.Normal - rival.Normal, direction) >= 0f)
                continue;

            var point = MathF.Abs(touch.Normal.Y) < wallLean
                ? capsule.Shifted(direction * nearer).Measure(shape, body, wallLean).Point
                : touch.Point;
            (first, distance) = (new(shape.Collider, point, touch.Normal), nearer);
        }

        return first;
    }

    /// <summary>The nearest surface, or the deepest overlap that has a way out.</summary>
    public Proximity Nearest(in CapsuleProbe probe, bool includeDynamic)
    {
        var nearest = new Proximity(default, default, float.PositiveInfinity);
        foreach (var (shape, body, isDynamic) in shapes)
        {
            if ((includeDynamic || !isDynamic) && probe.Measure(shape, body) is var near
                && near.Gap < nearest.Gap && near.Normal != Vector3.Zero)
                nearest = near;
        }

        return nearest;
    }
}
