namespace Quillfen.Foundation;

/// <summary>
/// Shows a texture on its object's raw image or, failing that, its renderer's material. The first use decides for
/// life, even when it finds neither.
/// </summary>
public class TextureDisplayer : Scriptling
{
    [Authored, Header("留空：Main Texture")] private string materialTextureName = "";
    [Authored] private bool useSharedMaterial;

    private DisplayTargetType? boundTarget;

    public enum DisplayTargetType
    {
        Unkown,
        RendererMaterial,
        RawImage,
    }

    /// <summary>What the object offers now.</summary>
    public DisplayTargetType DisplayTarget =>
        GetComponent<RawImage>() is not null ? DisplayTargetType.RawImage
        : GetComponent<Renderer>() is not null ? DisplayTargetType.RendererMaterial
        : DisplayTargetType.Unkown;

    /// <summary>Without a target it reads null, and a write warns.</summary>
    public Texture? Texture
    {
        get => BoundTarget switch
        {
            DisplayTargetType.RawImage => GetComponent<RawImage>()?.Texture,
            DisplayTargetType.RendererMaterial => TargetMaterial.GetTextureFallbackToMain(materialTextureName),
            _ => null,
        };
        set
        {
            if (BoundTarget == DisplayTargetType.RawImage)
                GetComponent<RawImage>()?.Texture = value;
            else if (BoundTarget == DisplayTargetType.RendererMaterial)
                TargetMaterial.SetTextureFallbackToMain(materialTextureName, value);
            else
                Log.Warning($"Don't know how to display texture for {GameObject}.", GameObject);
        }
    }

    private DisplayTargetType BoundTarget => boundTarget ??= DisplayTarget;

    private Material? TargetMaterial => GetComponent<Renderer>()?.GetMaterial(useSharedMaterial);

    /// <summary>Shows the whole texture that the sprite is cut from.</summary>
    public void DisplaySpriteTexture(Sprite? sprite) => Display(sprite.OrNull()?.Texture);

    protected virtual void Display(Texture? texture) => Texture = texture;
}
