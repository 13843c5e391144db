namespace Kiln;

/// <summary>A pointer was pressed on the object, or below it where nothing nearer handles presses.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
