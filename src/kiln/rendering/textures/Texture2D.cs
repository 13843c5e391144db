namespace Kiln;

/// <summary>
/// A texture whose pixels live in memory, row by row from the bottom. Changed pixels reach the graphics device by
/// themselves the next time the texture is drawn.
/// </summary>
public sealed class Texture2D : Texture
{
    private Color32[] pixels = [];
    private PixelRect changed;

    /// <summary>Makes an opaque white texture. A side below 1 counts as 1.</summary>
    public Texture2D(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipChain = false)
    {
        Format = format;
        HasMipChain = mipChain;
        Resize(width, height);
    }

    public TextureFormat Format { get; }

    /// <summary>Whether smaller copies are kept, so that the picture stays calm when seen from afar.</summary>
    public bool HasMipChain { get; }

    public ReadOnlySpan<Color32> Pixels => pixels;

    private PixelRect Area => new(0, 0, Width, Height);

    /// <summary>Gives the texture a new size and makes it opaque white.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        pixels = new Color32[Width * Height];
        Fill(new Color32(255, 255, 255, 255));
    }

    public void Fill(Color32 color)
    {
        Array.Fill(pixels, Stored(color));
        changed = Area;
    }

    /// <summary>Outside the texture, gives the nearest edge pixel.</summary>
    public Color32 GetPixel(int x, int y) =>
        pixels[Maths.Clamp(y, 0, Height - 1) * Width + Maths.Clamp(x, 0, Width - 1)];

    public void SetPixel(int x, int y, Color32 color) => SetPixels(new PixelRect(x, y, 1, 1), [color]);

    public void SetPixels(ReadOnlySpan<Color32> colors) => SetPixels(Area, colors);

    /// <summary>Writes a block, given row by row from the bottom. What lies outside the texture is dropped.</summary>
    /// <exception cref="ArgumentException">There are fewer colours than the block has pixels.</exception>
    public void SetPixels(PixelRect block, ReadOnlySpan<Color32> colors)
    {
        if (colors.Length < block.Width * block.Height)
            throw new ArgumentException($"{colors.Length} colours cannot fill {block.Width}x{block.Height} pixels.");

        var inside = block.Intersect(Area);
        for (int y = inside.Y; y < inside.Top; y++)
        {
            for (int x = inside.X; x < inside.Right; x++)
                pixels[y * Width + x] = Stored(colors[(y - block.Y) * block.Width + x - block.X]);
        }

        changed = changed.Union(inside);
    }

    /// <summary>
    /// Copies a rectangle of <see cref="RenderTexture.Active"/>, or without one of the screen, to this texture at
    /// (x, y). The screen holds a whole frame only at the end of the frame. Pixels outside the source stay as they are.
    /// </summary>
    public void ReadPixels(Rect source, int x = 0, int y = 0)
    {
        var target = RenderTexture.Active;
        var wanted = new PixelRect((int)source.X, (int)source.Y, (int)source.Width, (int)source.Height);
        var area = wanted.Intersect(Graphics.AreaOf(target));
        if (area.IsEmpty)
            return;

        var colors = new Color32[area.Width * area.Height];
        Graphics.Device.ReadPixels(target, area, colors);
        SetPixels(area with { X = x + area.X - wanted.X, Y = y + area.Y - wanted.Y }, colors);
    }

    /// <summary>For the graphics device: the pixels written since the last call.</summary>
    public PixelRect TakeChanges()
    {
        var result = changed;
        changed = default;
        return result;
    }

    internal override Asset StartCopy() =>
        new Texture2D(Width, Height, Format, HasMipChain) { Repeats = Repeats, pixels = [.. pixels] };

    private Color32 Stored(Color32 color) =>
        Format == TextureFormat.Rgb24 ? new Color32(color.R, color.G, color.B, 255) : color;
}
