namespace Kiln;

/// <summary>A size in pixels that the display offers, at a refresh rate in hertz.</summary>
public readonly record struct Resolution(int Width, int Height, float RefreshRate = 60f)
{
    public int Area => Width * Height;

    /// <summary>Width / height.</summary>
    public float AspectRatio => (float)Width / Height;
}
