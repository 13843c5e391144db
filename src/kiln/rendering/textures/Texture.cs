namespace Kiln;

/// <summary>A picture that materials and UI graphics show. UV (0, 0) is its bottom left corner.</summary>
public abstract class Texture : Asset
{
    /// <summary>One opaque white pixel.</summary>
    public static Texture2D White => WhitePixel.Value;

    private static readonly PerRun<Texture2D> WhitePixel = new(() => new Texture2D(1, 1) { Name = "White" });

    public int Width { get; protected set; } = 1;

    public int Height { get; protected set; } = 1;

    /// <summary>Whether the picture repeats outside 0..1. If not, its edge pixels stretch on.</summary>
    public bool Repeats { get; set; } = true;
}
