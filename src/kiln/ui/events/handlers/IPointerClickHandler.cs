namespace Kiln;

/// <summary>A pointer was pressed and released on the object. It follows pointer-up.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
