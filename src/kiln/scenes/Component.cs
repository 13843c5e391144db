namespace Kiln;

/// <summary>
/// A thing attached to a <see cref="Kiln.GameObject"/>. Made by <c>AddComponent</c> or scene data, never by <c>new</c>.
/// </summary>
public abstract class Component : KilnObject
{
    private protected Component()
    {
    }

    /// <summary>The owner. Not yet set while the constructor and field initializers run.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    /// <summary>The owner's name.</summary>
    public sealed override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    internal void MarkDestroyed() => IsDestroyed = true;
}
