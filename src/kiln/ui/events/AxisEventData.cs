namespace Kiln;

public sealed class AxisEventData : BaseEventData
{
    /// <summary>A unit vector along x or y; y is up.</summary>
    public Vector2 Direction { get; set; }
}
