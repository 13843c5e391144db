namespace Kiln;

public enum TextureFormat
{
    Rgba32,

    /// <summary>No alpha channel: every pixel reads as opaque.</summary>
    Rgb24,
}
