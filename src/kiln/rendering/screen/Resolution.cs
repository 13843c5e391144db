namespace Kiln;

/// <summary>A size in pixels that the display offers, at a refresh rate in hertz.</summary>
public readonly record struct Resolution(int Width, int Height, float RefreshRate = 60f)
{
    /// <summary>True for a size that suits a window, but that the display cannot show in full screen.</summary>
    public bool IsWindowOnly { get; init; }

    public int Area => Width * Height;

    /// <summary>Width / height.</summary>
    public float AspectRatio => (float)Width / Height;
}
