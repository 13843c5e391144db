namespace Kiln;

/// <summary>A size in pixels that the display offers, at a refresh rate in hertz.</summary>
public readonly record struct Resolution(int Width, int Height, float RefreshRate = 60f);
