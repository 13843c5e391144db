namespace Kiln;

/// <summary>Which colliders a query sees.</summary>
internal readonly struct QueryFilter(LayerMask? layers, bool hitTriggers)
{
    public bool AcceptsAll => hitTriggers && layers is null;

    public bool Accepts(Collider collider) =>
        (hitTriggers || !collider.IsTrigger) && (layers is not { } mask || mask.Contains(collider.GameObject.Layer));
}
