namespace Kiln;

/// <summary>A pointer came over the object or anything below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
