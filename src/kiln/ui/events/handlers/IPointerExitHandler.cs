namespace Kiln;

/// <summary>A pointer is no longer over the object or anything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
