namespace Kiln;

/// <summary>A rectangle of a texture, or a drawing made of shapes, for UI images and sprite renderers.</summary>
public sealed class Sprite : Asset, ISerializationHooks
{
    private const int PaintedWidth = 256;
    private const float MostElongation = 32f;

    /// <summary>In pixels from the texture's bottom left. Without an area, the whole texture.</summary>
    [Authored] private Rect rect;

    public Sprite()
    {
    }

    public Sprite(Texture? texture, Rect rect = default)
    {
        Texture = texture;
        this.rect = rect;
    }

    /// <summary>For shapes, a picture painted at first use. UI images paint their own, at screen size.</summary>
    [Authored] public Texture? Texture { get => field ??= HasShapes ? Paint() : null; private set; }

    /// <summary>Painted in order, in place of a texture.</summary>
    [Authored] public List<VectorShape> Shapes { get; private set; } = [];

    /// <summary>The width and height of the drawing, in the coordinates of its shapes.</summary>
    [Authored] public Vector2 Grid { get; private set; } = new(24f);

    public bool HasShapes => Shapes.Count > 0;

    /// <summary>
    /// The point that sits on a sprite renderer's object; (0, 0) is the bottom left, (1, 1) the top right.
    /// </summary>
    [Authored] public Vector2 Pivot { get; set; } = new(0.5f);

    [Authored] public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>The margins that a sliced image does not stretch, in pixels: left, bottom, right, top.</summary>
    [Authored] public Vector4 Border { get; set; }

    /// <summary>The part of the texture that is shown, in pixels.</summary>
    public Rect Rect => rect is { Width: > 0, Height: > 0 } ? rect : new Rect(0, 0, TextureSize.X, TextureSize.Y);

    /// <summary><see cref="Rect"/> in texture coordinates.</summary>
    public Rect UvRect
    {
        get
        {
            var (area, size) = (Rect, TextureSize);
            return new Rect(area.X / size.X, area.Y / size.Y, area.Width / size.X, area.Height / size.Y);
        }
    }

    private Vector2 TextureSize => Texture is null ? Vector2.One : new Vector2(Texture.Width, Texture.Height);

    void ISerializationHooks.OnAfterDeserialize()
    {
        if (!(Grid.X > 0f && Grid.Y / Grid.X is >= 1f / MostElongation and <= MostElongation))
            throw new FormatException($"grid: each side must be above 0, and at most {MostElongation} times the other");
    }

    private Texture2D Paint()
    {
        int height = Maths.CeilToInt(PaintedWidth * Grid.Y / Grid.X);
        var picture = new Texture2D(PaintedWidth, height, mipChain: true) { Name = Name, Repeats = false };
        picture.SetPixels(VectorPainter.Paint(Shapes, Grid, picture.Width, picture.Height));
        return picture;
    }
}
