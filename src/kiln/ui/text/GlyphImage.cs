namespace Kiln;

/// <summary>A glyph's pixels. The default is a glyph that leaves no mark.</summary>
/// <param name="Coverage">One byte a pixel, 255 for ink, in rows from the top.</param>
/// <param name="Left">Pixels from the pen to the image's left edge.</param>
/// <param name="Top">Pixels from the baseline up to the image's top edge.</param>
public readonly record struct GlyphImage(byte[] Coverage, int Width, int Height, int Left, int Top);
