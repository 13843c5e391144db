namespace Kiln;

/// <summary>The host's fonts.</summary>
public interface IGlyphSource
{
    /// <summary>How far the glyph moves the pen, as a share of the font size: the same at every size.</summary>
    float Advance(Glyph glyph);

    /// <param name="size">The font size in pixels.</param>
    /// <param name="shift">How far right of a pixel's edge the pen stands, 0..1.</param>
    GlyphImage Rasterize(Glyph glyph, float size, float shift);
}
