namespace Kiln;

/// <summary>The way in which an image grows with its fill amount.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Around the middle, from the top.</summary>
    Clockwise,
}
