namespace Quillfen.World;

/// <summary>
/// Answers physical questions about one hierarchy. Its components are gathered at their first use and kept until
/// <see cref="Refresh"/>; queries skip those destroyed since. A missing root has none.
/// </summary>
public sealed partial class ObjectPhysicsInfo(Transform? rootTransform)
{
    private readonly ComponentsGetter<Rigidbody> rigidbodiesGetter = new();
    private readonly ComponentsGetter<Collider> collidersGetter = new();
    private readonly BoundsCache colliderBoundsCache = new();
    private readonly BoundsCache ignoreTriggerColliderBoundsCache = new();
    private List<Collider>? collidersExcludingTriggers;

    /// <summary>Those of inactive objects too.</summary>
    public List<Rigidbody> Rigidbodies =>
        rigidbodiesGetter.GetComponentsInChildren(rootTransform, includeInactive: true) ?? [];

    /// <summary>Those of active objects only.</summary>
    public List<Collider> Colliders => collidersGetter.GetComponentsInChildren(rootTransform) ?? [];

    public List<Collider> CollidersExcludingTriggers =>
        collidersExcludingTriggers ??= Colliders.FindAll(collider => collider.IsPresent() && !collider.IsTrigger);

    public float RigidbodiesMaxSpeed => Greatest(body => body.Velocity.Length()).Value;

    /// <summary>In radians per second.</summary>
    public float RigidbodiesMaxAngularSpeed => Greatest(body => body.AngularVelocity.Length()).Value;

    public float TotalMass
    {
        get
        {
            float total = 0f;
            foreach (Rigidbody body in Rigidbodies)
                total += body.IsPresent() ? body.Mass : 0f;
            return total;
        }
    }

    /// <summary>The first of equals; null without bodies.</summary>
    public Rigidbody? GetRigidbodyWithMaxMass() => Greatest(body => body.Mass).Body;

    public bool IsMotionless(float maxSpeed, float maxAngularSpeed) =>
        RigidbodiesMaxSpeed <= maxSpeed && RigidbodiesMaxAngularSpeed <= maxAngularSpeed;

    /// <summary>
    /// 0 while both speeds are at most <paramref name="errorScale"/> times their limits, rising to 1 when either
    /// reaches its limit.
    /// </summary>
    public float GetMotionlessProgress(float maxSpeed, float maxAngularSpeed, float errorScale) => MathF.Max(
        Maths.InverseLerp(maxSpeed * errorScale, maxSpeed, RigidbodiesMaxSpeed),
        Maths.InverseLerp(maxAngularSpeed * errorScale, maxAngularSpeed, RigidbodiesMaxAngularSpeed));

    /// <inheritdoc cref="GetDistanceInfoTo"/>
    public float GetSqrDistanceTo(ObjectPhysicsInfo? other, bool logInfo = false)
    {
        GetDistanceInfoTo(other, out float minSqrDistance, out _, out _, out _, out _, logInfo);
        return minSqrDistance;
    }

    /// <summary>
    /// Estimates the gap between the solid colliders of two hierarchies, never too small. The squared distance is
    /// <see cref="float.MaxValue"/> when there is no pair to measure; mesh colliders count only when convex.
    /// </summary>
    public void GetDistanceInfoTo(
        ObjectPhysicsInfo? other,
        out float minSqrDistance,
        out Collider? closestSelfCollider,
        out Vector3 closesetSelfPoint,
        out Collider? closestTargetCollider,
        out Vector3 closestTargetPoint,
        bool logInfo = false)
    {
        minSqrDistance = other == this ? 0f : float.MaxValue;
        closestSelfCollider = closestTargetCollider = null;
        closesetSelfPoint = closestTargetPoint = Vector3.Zero;
        if (other is null || other == this)
            return;

        foreach (Collider own in CollidersExcludingTriggers)
        {
            foreach (Collider foreign in other.CollidersExcludingTriggers)
            {
                if (!CanMeasure(own, foreign))
                    continue;

                Vector3 ownPoint = own.ClosestPoint(foreign.Bounds.Center);
                Vector3 foreignPoint = foreign.ClosestPoint(ownPoint);
                float sqrDistance = Vector3.DistanceSquared(ownPoint, foreignPoint);
                if (sqrDistance < minSqrDistance)
                {
                    minSqrDistance = sqrDistance;
                    (closestSelfCollider, closesetSelfPoint) = (own, ownPoint);
                    (closestTargetCollider, closestTargetPoint) = (foreign, foreignPoint);
                }
            }
        }

        if (logInfo)
            Gizmos.DrawDebugLine(closesetSelfPoint, closestTargetPoint, Color.White);
    }

    /// <summary>The world box around the colliders that are switched on; without any, a point at the root.</summary>
    public Bounds GetColliderBounds(bool ignoreTrigger)
    {
        if (rootTransform.IsMissing())
            return default;

        Bounds? total = null;
        foreach (Collider collider in ignoreTrigger ? CollidersExcludingTriggers : Colliders)
        {
            if (!IsInUse(collider))
                continue;

            Bounds bounds = collider.Bounds;
            bounds.Encapsulate(total ?? bounds);
            total = bounds;
        }

        return total ?? new(rootTransform.Position, Vector3.Zero);
    }

    /// <summary><see cref="GetColliderBounds"/>, worked out at most once from one physics step to the next.</summary>
    public Bounds GetCachedColliderBounds(bool ignoreTrigger)
    {
        BoundsCache cache = ignoreTrigger ? ignoreTriggerColliderBoundsCache : colliderBoundsCache;
        if (cache.LastUpdateFixedTime != Clock.PhysicsTime)
            (cache.Bounds, cache.LastUpdateFixedTime) = (GetColliderBounds(ignoreTrigger), Clock.PhysicsTime);
        return cache.Bounds;
    }

    /// <summary>Forgets the components and their groups. Cached bounds last until the next physics step.</summary>
    public void Refresh()
    {
        connectedRigidbodyGroups = null;
        rigidbodiesGetter.Refresh();
        collidersGetter.Refresh();
        collidersExcludingTriggers = null;
    }

    private static bool IsInUse(Collider collider) => collider.IsPresent() && collider.IsActiveAndEnabled;

    private static bool CanMeasure(Collider own, Collider foreign)
    {
        if (!IsInUse(own) || !IsInUse(foreign))
            return false;
        if (own is not MeshCollider { Convex: false } && foreign is not MeshCollider { Convex: false })
            return true;

        Log.Warning(
            $"None convex MeshCollider exist, distance calculation may be wrong: {own}, {foreign}", own.GameObject);
        return false;
    }

    /// <summary>The first body with the greatest measure above 0.</summary>
    private (Rigidbody? Body, float Value) Greatest(Func<Rigidbody, float> measure)
    {
        (Rigidbody? Body, float Value) greatest = (null, 0f);
        foreach (Rigidbody body in Rigidbodies)
        {
            if (body.IsPresent() && measure(body) is var value && value > greatest.Value)
                greatest = (body, value);
        }

        return greatest;
    }

    private sealed class BoundsCache
    {
        public Bounds Bounds { get; set; }

        public float LastUpdateFixedTime { get; set; } = -1f;
    }
}
