namespace Kiln;

/// <summary>Keys or a stick pointed a way while the object was selected. It repeats while they are held.</summary>
public interface IMoveHandler
{
    void OnMove(AxisEventData eventData);
}
