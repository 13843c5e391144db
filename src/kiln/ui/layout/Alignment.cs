namespace Kiln;

/// <summary>Where content lies in a rectangle that it does not fill.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
