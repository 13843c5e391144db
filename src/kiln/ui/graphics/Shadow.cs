namespace Kiln;

/// <summary>A shadow under an image's box or a text's glyphs. The default is none.</summary>
public record struct Shadow
{
    public Color Color;
    public Vector2 Offset;

    /// <summary>How far the edge of a box's shadow fades each way. Glyphs' shadows are always sharp.</summary>
    public float Blur;
}
