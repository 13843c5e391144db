namespace Quillfen.Foundation;

/// <summary>
/// A look-up whose list is kept until <see cref="Refresh"/>, even when empty or when its entries are destroyed.
/// </summary>
public class ComponentsGetter<T> where T : class
{
    private List<T>? components;

    public List<T>? GetComponents(Transform? transform) => components ??= transform.OrNull()?.GetComponents<T>();

    public List<T>? GetComponentsInChildren(Transform? transform, bool includeInactive = false) =>
        components ??= transform.OrNull()?.GetComponentsInChildren<T>(includeInactive);

    public void Refresh() => components = null;
}
