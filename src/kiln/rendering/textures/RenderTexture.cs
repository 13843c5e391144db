namespace Kiln;

/// <summary>A texture that cameras draw into. It always has a 24-bit depth buffer, and starts transparent.</summary>
public sealed class RenderTexture : Texture
{
    private static readonly PerRun<RenderTexture?> ActiveTexture = new();

    /// <summary>A side below 1 counts as 1.</summary>
    public RenderTexture(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Repeats = false;
    }

    /// <summary>What <see cref="Texture2D.ReadPixels"/> reads. None means the screen.</summary>
    public static RenderTexture? Active
    {
        get => ActiveTexture.Value.OrNull();
        set => ActiveTexture.Value = value;
    }

    /// <summary>Frees the device's memory, and with it the picture. The texture can be drawn into again.</summary>
    public void Release() => Graphics.Device.Release(this);

    internal override Asset StartCopy() => new RenderTexture(Width, Height) { Repeats = Repeats };
}
