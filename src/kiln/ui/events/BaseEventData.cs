namespace Kiln;

/// <summary>What a UI notification carries. The sender reuses it, so a handler should not keep it.</summary>
public class BaseEventData(EventSystem? eventSystem = null)
{
    public EventSystem? EventSystem { get; } = eventSystem;
}
