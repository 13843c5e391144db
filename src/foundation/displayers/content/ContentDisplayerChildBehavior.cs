namespace Quillfen.Foundation;

/// <summary>Shows the content that a <see cref="ContentDisplayerRootBehavior{T}"/> at or above it hands down.</summary>
public abstract class ContentDisplayerChildBehavior<T> : Scriptling, IContentDisplayerComponent<T>
{
    public abstract void UpdateDisplay(T? content);
}
