namespace Quillfen.Foundation;

/// <summary>Shows a content object, such as a record or an item, or one side of it.</summary>
public interface IContentDisplayerComponent<in T>
{
    void UpdateDisplay(T? content);
}
