using Jitter2.Collision;

namespace Kiln;

/// <summary>
/// A convex piece of a collider: a core (a box, a segment, a hull or a triangle) and a rounding around it. Distances
/// are measured to the core, which keeps them exact for round shapes.
/// </summary>
internal interface IColliderShape
{
    Collider Collider { get; }

    /// <summary>What the pair filter needs of the collider, taken as the shape joins a body.</summary>
    TouchFacts Touch { get; set; }

    /// <summary>How far the surface lies outside the core.</summary>
    float Rounding { get; }

    /// <summary>The core's nearest point, in the solver's frame of the body. A point inside gives itself.</summary>
    Vector3 ClosestOnCore(Vector3 point);

    /// <summary>Everything in the solver's tree is one of these two classes, which are quicker to test for.</summary>
    static IColliderShape Of(IDynamicTreeProxy proxy) => proxy is ConvexShape convex ? convex : (FacetShape)proxy;
}
