namespace Quillfen.World;

/// <summary>Merges the colours of one texture with the alpha of another.</summary>
public sealed class TexturesCompositor : Assetform
{
    [Authored] public Texture2D? Rgb { get; set; }

    [Authored] public Texture2D? Alpha { get; set; }

    /// <summary>A new texture; or null, with a logged error, unless both are there and of one size.</summary>
    public Texture2D? Composite()
    {
        if (Rgb.IsMissing() || Alpha.IsMissing() || (Rgb.Width, Rgb.Height) != (Alpha.Width, Alpha.Height))
        {
            Log.Error($"'{Name}' needs two textures of the same size.", this);
            return null;
        }

        Color32[] pixels = [.. Rgb.Pixels];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i].A = Alpha.Pixels[i].A;

        var result = new Texture2D(Rgb.Width, Rgb.Height);
        result.SetPixels(pixels);
        return result;
    }
}
