namespace Kiln;

/// <summary>How a text is set, before markup.</summary>
/// <param name="Size">The font size, in the units of the rectangle that the text is set in.</param>
internal readonly record struct TextStyle(float Size, Color Color, Alignment Alignment)
{
    public Font? Font { get; init; }

    public FontStyle FontStyle { get; init; }

    public float LineSpacing { get; init; } = 1f;

    public bool Wrap { get; init; }

    public bool RichText { get; init; }
}
