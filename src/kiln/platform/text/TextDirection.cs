namespace Kiln;

internal enum TextDirection
{
    /// <summary>Blanks and punctuation, which go the way of their neighbours.</summary>
    Neutral,
    RightToLeft,
    LeftToRight,

    /// <summary>Reads from left to right, but does not draw the blanks around it along.</summary>
    Number,
}
