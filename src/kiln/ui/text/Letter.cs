namespace Kiln;

/// <summary>A character of a text with the look that markup gave it.</summary>
/// <param name="Advance">As a share of the font size.</param>
internal readonly record struct Letter(Glyph Glyph, Color32 Color, float Advance)
{
    public int CodePoint => Glyph.CodePoint;
}
