namespace Kiln;

/// <summary>Glyphs that need no fonts and are the same on every machine: each one is a solid block.</summary>
public sealed class BlockGlyphs : IGlyphSource
{
    /// <summary>The advance of every character but the square East Asian ones, whose advance is 1.</summary>
    public const float NarrowAdvance = 0.5f;

    private const float BlockHeight = 0.7f;

    public float Advance(Glyph glyph) => LineBreaks.IsSquare(glyph.CodePoint) ? 1f : NarrowAdvance;

    public GlyphImage Rasterize(Glyph glyph, float size, float shift)
    {
        int width = Maths.CeilToInt(Advance(glyph) * size);
        int height = Maths.CeilToInt(BlockHeight * size);
        byte[] coverage = new byte[width * height];
        Array.Fill(coverage, byte.MaxValue);
        return new(coverage, width, height, 0, height);
    }
}
