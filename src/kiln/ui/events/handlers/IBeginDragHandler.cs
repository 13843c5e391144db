namespace Kiln;

/// <summary>
/// A pointer took hold of the object. A drag lasts for the whole press, so this comes before pointer-down.
/// </summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
