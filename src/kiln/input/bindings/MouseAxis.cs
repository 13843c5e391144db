namespace Kiln;

/// <summary>A movement of the mouse that an axis can report.</summary>
public enum MouseAxis
{
    None,
    X,
    Y,
    Wheel,
}
