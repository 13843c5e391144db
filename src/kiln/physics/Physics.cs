namespace Kiln;

/// <summary>
/// Queries and rules of the physical world. Queries see every change made so far, without waiting for a step. Their
/// directions may have any length, a missing mask means all layers, and casts skip the colliders they start inside.
/// A query made for an <c>asker</c> does not see that collider, nor those that it ignores.
/// </summary>
public static class Physics
{
    /// <summary>The limit that a new body starts with, in radians per second.</summary>
    public const float DefaultMaxAngularSpeed = 7f;

    private static ShapeQueries Queries => PhysicsWorld.Synced.Queries;

    /// <summary>Finds the first collider along a ray. A triangle mesh is hit from its front only.</summary>
    public static bool Raycast(
        Ray ray,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        bool hitTriggers = true,
        Collider? asker = null) =>
        Queries.Raycast(ray, maxDistance, new(layerMask, hitTriggers, asker), out hit);

    /// <inheritdoc cref="Raycast(Ray, out RaycastHit, float, LayerMask?, bool, Collider?)"/>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        bool hitTriggers = true,
        Collider? asker = null) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, hitTriggers, asker);

    /// <summary>Finds the first collider that a moving sphere touches.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        bool hitTriggers = true,
        Collider? asker = null) =>
        CapsuleCast(origin, origin, radius, direction, out hit, maxDistance, layerMask, hitTriggers, asker);

    /// <summary>Fills a list with one hit for each collider that a moving sphere touches, the nearest first.</summary>
    public static void SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        List<RaycastHit> hits,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        bool hitTriggers = true,
        Collider? asker = null)
    {
        hits.Clear();
        var filter = new QueryFilter(layerMask, hitTriggers, asker);
        hits.AddRange(Queries.Cast(new(origin, origin, radius), direction, maxDistance, filter));
    }

    /// <summary>
    /// Finds the first collider that a moving capsule, given by the centres of its caps, touches. Where its side
    /// meets a flat wall, the point lies between the two centres.
    /// </summary>
    public static bool CapsuleCast(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        bool hitTriggers = true,
        Collider? asker = null)
    {
        var filter = new QueryFilter(layerMask, hitTriggers, asker);
        var hits = Queries.Cast(new(point1, point2, radius), direction, maxDistance, filter);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Whether any collider overlaps a capsule, given by the centres of its caps.</summary>
    public static bool CheckCapsule(
        Vector3 point1,
        Vector3 point2,
        float radius,
        LayerMask? layerMask = null,
        bool hitTriggers = true,
        Collider? asker = null) =>
        Queries.Overlaps(new(point1, point2, radius), new(layerMask, hitTriggers, asker));

    /// <summary>Lets two colliders pass through each other, or ends that. It outlasts their being disabled.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }
}
