namespace Kiln;

/// <summary>The pointer that holds the object moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
