namespace Kiln;

/// <summary>What a scaled canvas does on a screen of other proportions than its reference resolution.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,

    /// <summary>The canvas is never narrower or lower than the reference, so all of a layout stays in view.</summary>
    Expand,
}
