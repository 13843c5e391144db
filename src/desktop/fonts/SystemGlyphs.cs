using SkiaSharp;

namespace Quillfen.Desktop;

/// <summary>Glyphs from the fonts installed on this machine.</summary>
internal sealed class SystemGlyphs : IGlyphSource, IDisposable
{
    // Advances are measured once, at a size so large that rounding does not matter.
    private const float MeasuringSize = 1024f;

    // A face whose design is lighter than semibold is thickened for bold text by an outline of this share of the font
    // size, about as much as a bold design adds. The system's own emboldening is half as heavy, too little beside
    // the bold Latin faces.
    private const float EmboldenShare = 0.05f;
    private const int SemiBoldWeight = 600;
    private const uint WeightTable = 0x4F532F32;

    private static readonly string[] DefaultFamilies = ["DejaVu Sans", "Verdana"];

    // Skia thins or thickens glyphs to suit their colour. Ours are tinted later, so the ink is neither dark nor light.
    private readonly SKPaint ink = new()
    {
        Color = SKColors.DarkGray,
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKFontManager manager = SKFontManager.CreateDefault();
    private readonly SKFont font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };
    private readonly Dictionary<(string Family, FontStyle Style), SKTypeface?> families = [];
    private readonly Dictionary<FontStyle, List<SKTypeface>> fallbacks = [];
    private readonly Dictionary<Glyph, (SKTypeface Face, float Advance, bool Embolden)> known = [];
    private readonly Dictionary<SKTypeface, SKTypeface?> designs = [];

    public float Advance(Glyph glyph) => Find(glyph).Advance;

    public GlyphImage Rasterize(Glyph glyph, float size, float shift)
    {
        var (face, _, embolden) = Find(glyph);
        Select(face, embolden, size);
        string text = char.ConvertFromUtf32(glyph.CodePoint);
        font.MeasureText(text, out SKRect bounds, ink);
        if (bounds.IsEmpty)
            return default;

        // The outline widens the advance too, and the glyph keeps to the middle of it.
        shift += ink.StrokeWidth / 2f;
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

    private (SKTypeface Face, float Advance, bool Embolden) Find(Glyph glyph)
    {
        if (!known.TryGetValue(glyph, out var found))
        {
            SKTypeface chosen = ChooseFace(glyph);
            SKTypeface? design = glyph.Style == FontStyle.Bold ? DesignOf(chosen) : null;
            SKTypeface face = design ?? chosen;
            bool embolden = design is not null;
            Select(face, embolden, MeasuringSize);
            float advance = font.MeasureText(char.ConvertFromUtf32(glyph.CodePoint)) + ink.StrokeWidth;
            known[glyph] = found = (face, advance / MeasuringSize, embolden);
        }

        return found;
    }

    /// <summary>
    /// For a face that is bold only because the system thickens it, the same design unthickened; null for a face of a
    /// bold design. The thickening cannot be turned off on the face itself.
    /// </summary>
    private SKTypeface? DesignOf(SKTypeface face)
    {
        if (!designs.TryGetValue(face, out SKTypeface? design))
        {
            byte[]? table = face.GetTableData(WeightTable);
            int weight = table is { Length: >= 6 } ? (table[4] << 8) | table[5] : face.FontWeight;
            design = weight >= SemiBoldWeight ? null
                : face.IsBold ? manager.MatchFamily(face.FamilyName, SKFontStyle.Normal) ?? face
                : face;
            designs[face] = design;
        }

        return design;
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

    private void Select(SKTypeface face, bool embolden, float size)
    {
        font.Typeface = face;
        font.Size = size;
        ink.Style = embolden ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        ink.StrokeWidth = embolden ? EmboldenShare * size : 0f;
    }
}
