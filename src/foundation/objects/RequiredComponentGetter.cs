namespace Quillfen.Foundation;

/// <summary>
/// A look-up that adds the component when the object lacks it. In play the first result is final, even once it is
/// destroyed; in edit mode nothing is added.
/// </summary>
public class RequiredComponentGetter<T> where T : Scriptling
{
    private bool initialized;
    private T? component;

    public T? GetComponent(GameObject? gameObject) => GetComponent<T>(gameObject);

    /// <typeparam name="W">The kind to add.</typeparam>
    public T? GetComponent<W>(GameObject? gameObject) where W : T
    {
        if ((initialized && Application.IsPlaying) || component.IsPresent() || gameObject.IsMissing())
            return component;

        component = gameObject.GetComponent<T>() ?? (Application.IsPlaying ? gameObject.AddComponent<W>() : null);
        initialized = true;
        return component;
    }
}
