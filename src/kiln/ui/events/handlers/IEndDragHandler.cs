namespace Kiln;

/// <summary>The pointer let go of the object. It follows pointer-up and any click.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
