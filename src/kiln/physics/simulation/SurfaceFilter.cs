using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>Gives each touch the friction and bounce of its two materials, and smooths the seams of meshes.</summary>
internal sealed class SurfaceFilter : INarrowPhaseFilter
{
    /// <summary>Surfaces that slip slower than this, in units per second, hold by static friction.</summary>
    private const float StickingSpeed = 0.05f;

    private readonly TriangleEdgeCollisionFilter seams = new();

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration)
    {
        if (!seams.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration))
            return false;

        // Without materials the bodies' own default friction is right already.
        var first = IColliderShape.Of(shapeA).Collider.Material;
        var second = IColliderShape.Of(shapeB).Collider.Material;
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

    private static Vector3 VelocityAt(RigidBody body, JVector point) =>
        body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);
}
