using SkiaSharp;

namespace Quillfen.Desktop;

/// <summary>Glyphs from the fonts installed on this machine.</summary>
internal sealed class SystemGlyphs : IGlyphSource, IDisposable
{
    // Advances are measured once, at a size so large that rounding does not matter.
    private const float MeasuringSize = 1024f;

    private static readonly string[] DefaultFamilies = ["DejaVu Sans", "Verdana"];

    // Skia thins or thickens glyphs to suit their colour. Ours are tinted later, so the ink is neither dark nor light.
    private readonly SKPaint ink = new() { Color = SKColors.DarkGray, IsAntialias = true };

    private readonly SKFontManager manager = SKFontManager.CreateDefault();
    private readonly SKFont font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
    private readonly Dictionary<(string Family, FontStyle Style), SKTypeface?> families = [];
    private readonly Dictionary<FontStyle, List<SKTypeface>> fallbacks = [];
    private readonly Dictionary<Glyph, (SKTypeface Face, float Advance)> known = [];

    public float Advance(Glyph glyph) => Find(glyph).Advance;

    public GlyphImage Rasterize(Glyph glyph, float size, float shift)
    {
        Select(Find(glyph).Face, glyph.Style, size);
        string text = char.ConvertFromUtf32(glyph.CodePoint);
        font.MeasureText(text, out SKRect bounds);
        if (bounds.IsEmpty)
            return default;

        bounds.Offset(shift, 0f);
        var box = SKRectI.Ceiling(bounds, outwards: true);

        // A blank rim keeps the edges smooth when the glyph is turned or stretched.
        box.Inflate(1, 1);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawText(text, shift - box.Left, -box.Top, SKTextAlign.Left, font, ink);
        return new(bitmap.Bytes, box.Width, box.Height, box.Left, -box.Top);
    }

    public void Dispose()
    {
        font.Dispose();
        ink.Dispose();
        manager.Dispose();
    }

    private (SKTypeface Face, float Advance) Find(Glyph glyph)
    {
        if (!known.TryGetValue(glyph, out var found))
        {
            SKTypeface face = ChooseFace(glyph);
            Select(face, glyph.Style, MeasuringSize);
            known[glyph] = found = (face, font.MeasureText(char.ConvertFromUtf32(glyph.CodePoint)) / MeasuringSize);
        }

        return found;
    }

    private SKTypeface ChooseFace(Glyph glyph)
    {
        SKFontStyle style = glyph.Style == FontStyle.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        foreach (string family in (glyph.Font?.Families ?? []).Concat(DefaultFamilies))
        {
            if (!families.TryGetValue((family, glyph.Style), out SKTypeface? face))
                families[(family, glyph.Style)] = face = manager.MatchFamily(family, style);
            if (face is not null && Has(face, glyph))
                return face;
        }

        // Asking the system is slow, and a face that has served once keeps a script in one design.
        if (!fallbacks.TryGetValue(glyph.Style, out List<SKTypeface>? served))
            fallbacks[glyph.Style] = served = [];
        if (served.Find(face => Has(face, glyph)) is { } again)
            return again;
        if (manager.MatchCharacter("sans-serif", style, null, glyph.CodePoint) is not { } match)
            return SKTypeface.Default;

        served.Add(match);
        return match;
    }

    private bool Has(SKTypeface face, Glyph glyph)
    {
        font.Typeface = face;
        return font.ContainsGlyph(glyph.CodePoint);
    }

    private void Select(SKTypeface face, FontStyle style, float size)
    {
        font.Typeface = face;
        font.Size = size;
        font.Embolden = style == FontStyle.Bold && !face.IsBold;
    }
}
