namespace Kiln;

public sealed class AxisEventData(EventSystem? eventSystem = null) : BaseEventData(eventSystem)
{
    /// <summary>A unit vector along x or y; y is up.</summary>
    public Vector2 Direction { get; set; }
}
