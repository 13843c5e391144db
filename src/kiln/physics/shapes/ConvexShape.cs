using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>A solid that may lie anywhere in its body. The kinds describe themselves about their own origin.</summary>
internal abstract class ConvexShape(Collider collider) : RigidBodyShape, IColliderShape
{
    private RigidPose pose = RigidPose.Identity;
    private bool isOffset;

    public Collider Collider { get; } = collider;

    public TouchFacts Touch { get; set; }

    public virtual float Rounding => 0f;

    /// <summary>Whether the shape lies anywhere but at its body's frame, as the solver sees it.</summary>
    protected bool IsOffset => isOffset;

    /// <summary>Where the shape lies on its collider's object, with the scale already applied.</summary>
    public RigidPose PoseInCollider { get; set; } = RigidPose.Identity;

    /// <summary>About the shape's own origin, at a density of 1.</summary>
    public abstract MassProperties Mass { get; }

    /// <summary>Lays the shape into a body, given where its collider's object lies in the solver's frame.</summary>
    public void Place(in RigidPose colliderInBody)
    {
        pose = colliderInBody * PoseInCollider;
        isOffset = pose != RigidPose.Identity;
    }

    public Vector3 ClosestOnCore(Vector3 point) =>
        isOffset ? pose.TransformPoint(Closest(pose.InverseTransformPoint(point))) : Closest(point);

    public override void GetCenter(out JVector point) => point = pose.Position;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = isOffset
            ? pose.TransformPoint(Support(pose.InverseTransformDirection(direction)))
            : Support(direction);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var world = new RigidPose(position, orientation);
        box = BoundsAt(isOffset ? world * pose : world);
    }

    /// <summary>Unlike the solver's own shapes, misses when the ray starts inside.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        Vector3 start = origin, heading = direction;
        if (isOffset)
            (start, heading) = (pose.InverseTransformPoint(start), pose.InverseTransformDirection(heading));

        var isHit = Cast(start, heading, out var own, out lambda);
        normal = isOffset ? pose.Rotation * own : own;
        return isHit;
    }

    /// <summary>The surface's farthest point in a direction of any length.</summary>
    protected abstract Vector3 Support(Vector3 direction);

    /// <summary>The core's nearest point.</summary>
    protected abstract Vector3 Closest(Vector3 point);

    /// <summary>The world box around the shape when its own origin has the given pose.</summary>
    protected abstract JBoundingBox BoundsAt(in RigidPose world);

    /// <summary>Casts a ray of unit direction from outside.</summary>
    protected abstract bool Cast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance);
}
