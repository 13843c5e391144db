namespace Kiln;

/// <summary>
/// The press that the object got has ended: wherever the pointer is by then, also when the window lost the focus,
/// and even if the object has become inactive meanwhile.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
