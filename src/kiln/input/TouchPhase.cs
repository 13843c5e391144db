namespace Kiln;

/// <summary>What a finger did in this frame. A touch is listed for the last time as ended or cancelled.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
