namespace Kiln;

/// <summary>
/// The one texture that holds glyphs and vector sprites at their sizes on screen, and a solid patch for plain shapes,
/// so that a whole menu is one batch. Pictures are added on first use. A full atlas is replaced by an empty one, which
/// tells those who hold its tiles to ask again.
/// </summary>
internal sealed class UiAtlas
{
    /// <summary>The most pixels a vector sprite gets along a side; a larger one is stretched.</summary>
    public const int LargestPicture = 512;

    private const int FirstSide = 1024;
    private const int LargestSide = 4096;
    private const int SolidSide = 8;
    private const int Gap = 1;

    private static readonly PerRun<UiAtlas> InUse = new(() => new(FirstSide));

    private readonly Dictionary<(Glyph Glyph, float Size, float Shift), AtlasTile> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasTile> pictures = [];
    private readonly int firstFrame = Clock.FrameCount;
    private int x = SolidSide + Gap, shelfBottom, shelfHeight = SolidSide;

    private UiAtlas(int side)
    {
        Texture = new Texture2D(side, side) { Name = "UI atlas", Repeats = false };
        Texture.Fill(Color.White.WithAlpha(0f));
        var solid = new Color32[SolidSide * SolidSide];
        Array.Fill(solid, Color.White);
        Texture.SetPixels(new PixelRect(0, 0, SolidSide, SolidSide), solid);
    }

    public static UiAtlas Current => InUse.Value;

    /// <summary>A point that is opaque white in an atlas of any size.</summary>
    public static Rect SolidUv => new(1f / FirstSide, 1f / FirstSide, 0f, 0f);

    public Texture2D Texture { get; }

    public AtlasTile Find(Glyph glyph, float size, float shift)
    {
        if (glyphs.TryGetValue((glyph, size, shift), out AtlasTile tile))
            return tile;

        GlyphImage image = Engine.Host.Glyphs.Rasterize(glyph, size, shift);
        var pixels = new Color32[image.Width * image.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, image.Width);
            pixels[i] = new(255, 255, 255, image.Coverage[(image.Height - 1 - row) * image.Width + column]);
        }

        var box = new Rect(image.Left, image.Top - image.Height, image.Width, image.Height);
        return glyphs[(glyph, size, shift)] = new(box, Add(pixels, image.Width, image.Height));
    }

    /// <param name="size">In screen pixels.</param>
    public AtlasTile Find(Sprite sprite, Vector2 size)
    {
        int width = Maths.Clamp(Maths.RoundToInt(size.X), 1, LargestPicture);
        int height = Maths.Clamp(Maths.RoundToInt(size.Y), 1, LargestPicture);
        if (pictures.TryGetValue((sprite, width, height), out AtlasTile tile))
            return tile;

        Rect uv = Add(VectorPainter.Paint(sprite.Shapes, sprite.Grid, width, height), width, height);
        return pictures[(sprite, width, height)] = new(new Rect(0f, 0f, width, height), uv);
    }

    private Rect Add(Color32[] pixels, int width, int height)
    {
        int side = Texture.Width;
        if (x + width > side)
            (x, shelfBottom, shelfHeight) = (0, shelfBottom + shelfHeight + Gap, 0);

        if (shelfBottom + height > side)
        {
            // Mostly it is full of sizes no longer shown. Only one that a single frame has filled is too small.
            if (Current == this)
                InUse.Value = new(firstFrame == Clock.FrameCount ? Math.Min(2 * side, LargestSide) : side);
            return default;
        }

        Texture.SetPixels(new PixelRect(x, shelfBottom, width, height), pixels);
        var uv = new Rect(new Vector2(x, shelfBottom) / side, new Vector2(width, height) / side);
        x += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        return uv;
    }
}
