/*
 * Passes a collider only if its trigger, layer and asker tests all hold; a null mask or asker
 * drops its test.
 */
namespace Kiln;

/// <summary>Which colliders a query sees.</summary>
internal readonly struct QueryFilter(LayerMask? layers, bool hitTriggers, Collider? asker = null)
{
    /// <summary>
    /// Lets a raycast skip the per-shape callback.
    /// </summary>
    public bool AcceptsAll => hitTriggers && layers is null && asker is null;

    public bool Accepts(Collider collider) =>
        (hitTriggers || !collider.IsTrigger)
        && (layers is not { } mask || mask.Contains(collider.GameObject.Layer))
        && (asker is null || (asker != collider && !asker.Ignores(collider)));
}
