using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>Gives each touch the friction and bounce of its two materials, and smooths seams in the ground.</summary>
internal sealed class SurfaceFilter : INarrowPhaseFilter
{
    /// <summary>Surfaces that slip slower than this, in units per second, hold by static friction.</summary>
    private const float StickingSpeed = 0.05f;

    /// <summary>
    /// A moved body's contacts are found anew at every step. Corners that hover this little above a surface count as
    /// standing on it, or the body would rock from one side to the other.
    /// </summary>
    private const float PatchMargin = 0.002f;

    private readonly TriangleEdgeCollisionFilter seams = new();

    /// <summary>Whether any body was given a move for the present step; without one no pair needs the test.</summary>
    public bool HasMoves { get; set; }

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        var isMoved = HasMoves
            && (shapeA.RigidBody.Tag is SimulatedBody { IsMoved: true }
                || shapeB.RigidBody.Tag is SimulatedBody { IsMoved: true });
        if (isMoved && penetration > PatchMargin)
            FindShortestWayOut(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration);
        if (isMoved && IsSeam(shapeA, shapeB, normal))
            return false;
        // The seam filter acts on triangles alone, which here are all facets of mesh colliders: a plain comparison of
        // the sealed class spares it its own type tests of the two shapes for every other touch.
        var hasFacet = shapeA is FacetShape || shapeB is FacetShape;
        if (hasFacet && !seams.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;

        if (isMoved)
            (pointA, pointB) = (pointA + normal * PatchMargin, pointB - normal * PatchMargin);

        // Without materials the bodies' own default friction is right already.
        var first = CollisionRules.TouchOf(shapeA).Material;
        var second = CollisionRules.TouchOf(shapeB).Material;
        if (first is null && second is null)
            return true;

        var (a, b) = (shapeA.RigidBody, shapeB.RigidBody);
        var slip = Vector3.ProjectOnPlane(VelocityAt(a, pointA) - VelocityAt(b, pointB), normal);
        a.World.GetOrCreateArbiter(shapeA.ShapeId, shapeB.ShapeId, a, b, out var arbiter);
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = PhysicMaterial.FrictionBetween(first, second, isSliding: slip.Length() > StickingSpeed);
        contact.Restitution = PhysicMaterial.BounceBetween(first, second);
        return true;
    }

    // For shallow overlaps the solver settles for the face between the two centres. At a seam in the ground that is
    // the next tile's side, which would push a moved body back.
    private static void FindShortestWayOut(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        var (a, b) = (shapeA.RigidBody, shapeB.RigidBody);
        if (NarrowPhase.MprEpa(
            shapeA, shapeB, a.Orientation, b.Orientation, a.Position, b.Position,
            out var onA, out var onB, out var direction, out var depth, epaThreshold: 0f))
            (pointA, pointB, normal, penetration) = (onA, onB, direction, depth);
    }

    /// <summary>Whether a sideways touch would be gone if the moved body stood a hair higher.</summary>
    private static bool IsSeam(RigidBodyShape shapeA, RigidBodyShape shapeB, JVector normal)
    {
        var (a, b) = (shapeA.RigidBody, shapeB.RigidBody);
        var lift = JVector.UnitY * (a.Tag is SimulatedBody { IsMoved: true } ? 1f : -1f) * MoveResolver.SeamHeight;
        return MathF.Abs(normal.Y) < MoveResolver.SteepestRamp
            && !NarrowPhase.MprEpa(
                shapeA, shapeB, a.Orientation, b.Orientation, a.Position + lift, b.Position,
                out _, out _, out _, out _);
    }

    private static Vector3 VelocityAt(RigidBody body, JVector point) =>
        body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);
}
