using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>Decides which colliders stop each other.</summary>
internal sealed class CollisionRules(List<IgnoredLayers> ignoredLayers)
{
    /// <summary>For each layer, the layers that it may touch.</summary>
    private readonly uint[] touchedLayers =
        [.. Enumerable.Range(0, Layers.Count).Select(layer => LayersTouchedBy(layer, ignoredLayers))];

    public bool Collide(Collider first, Collider second)
    {
        if (first == second || first.IsTrigger || second.IsTrigger || first.Ignores(second))
            return false;

        foreach (var ignored in ignoredLayers)
        {
            if (ignored.Covers(first.GameObject.Layer, second.GameObject.Layer))
                return false;
        }

        return true;
    }

    /// <summary>The answers of <see cref="MayTouch"/> for a collider whose shapes join a body now.</summary>
    public TouchFacts FactsOf(Collider collider, RigidBody body)
    {
        int layer = collider.GameObject.Layer;
        var touched = collider.IsTrigger ? 0u : touchedLayers[layer];
        return new(1u << layer, touched, collider.IgnoresSome, collider.Material, body.Tag as SimulatedBody);
    }

    /// <summary>
    /// The solver asks this for every overlap of every shape that has moved, as it begins and as it ends, and keeps
    /// no answer. A collider whose answers change therefore has to leave the world and enter it again, which also
    /// takes its facts anew.
    /// </summary>
    public bool MayTouch(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        // The owners come with the facts, as the rigid bodies would be two more objects to reach for each pair.
        var (a, b) = (TouchOf(first), TouchOf(second));
        if (a.Owner == b.Owner || (a.Layers & b.Layer) == 0 || (b.Layers & a.Layer) == 0)
            return false;

        return !(a.IgnoresSome || b.IgnoresSome)
            || Collide(IColliderShape.Of(first).Collider, IColliderShape.Of(second).Collider);
    }

    // Read from the class rather than through the interface, which would cost a look-up for each of the many pairs,
    // and tested for the sealed class first, which is a plain comparison.
    public static TouchFacts TouchOf(IDynamicTreeProxy proxy) =>
        proxy is FacetShape facet ? facet.Touch : ((ConvexShape)proxy).Touch;

    private static uint LayersTouchedBy(int layer, List<IgnoredLayers> ignoredLayers)
    {
        uint touched = 0;
        for (int other = 0; other < Layers.Count; other++)
        {
            if (!ignoredLayers.Exists(ignored => ignored.Covers(layer, other)))
                touched |= 1u << other;
        }

        return touched;
    }
}
