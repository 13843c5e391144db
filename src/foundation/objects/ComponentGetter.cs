namespace Quillfen.Foundation;

/// <summary>A look-up whose result is kept until it is destroyed. All the operations share the one result.</summary>
public class ComponentGetter<T> where T : Component
{
    private T? component;

    public T? GetComponent(Component? target) => component = component.OrNull() ?? target.OrNull()?.GetComponent<T>();

    public T? GetComponentInChildren(Component? target, bool includeInactive = false) =>
        component = component.OrNull() ?? target.OrNull()?.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent(Component? target) =>
        component = component.OrNull() ?? target.OrNull()?.GetComponentInParent<T>();
}
