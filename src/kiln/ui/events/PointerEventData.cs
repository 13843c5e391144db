namespace Kiln;

/// <summary>The mouse, with its left button, or one finger.</summary>
public sealed class PointerEventData(EventSystem? eventSystem = null) : BaseEventData(eventSystem)
{
    /// <summary>Stands for the mouse where a finger's id is expected.</summary>
    public const int MouseId = -1;

    /// <summary>Pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The object whose graphic the pointer is over, which may be a child of the one that is told.</summary>
    public GameObject? PointerEnter { get; set; }
}
