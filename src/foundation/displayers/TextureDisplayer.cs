namespace Quillfen.Foundation;

/// <summary>
/// Shows a texture on its object's raw image or, failing that, its renderer's material. Its setter and its getter are
/// each bound at their own first use and kept for life, even when that use finds neither.
/// </summary>
public class TextureDisplayer : Scriptling
{
    [Authored, Header("留空：Main Texture")] private string materialTextureName = "";
    [Authored] private bool useSharedMaterial;

    private DisplayTextureDelegate? displayTexture;
    private GetDisplayingTextureDelegate? displayingTextureGetter;

    public delegate void DisplayTextureDelegate(Texture? texture);

    public delegate Texture? GetDisplayingTextureDelegate();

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
        get => DisplayingTextureGetter();
        set => DisplayTexture(value);
    }

    private DisplayTextureDelegate DisplayTexture => displayTexture ??= DisplayTarget switch
    {
        DisplayTargetType.RawImage => DisplayRawImageTexture,
        DisplayTargetType.RendererMaterial => DisplayRendererMaterialTexture,
        _ => DisplayTextureForUnkown,
    };

    private GetDisplayingTextureDelegate DisplayingTextureGetter => displayingTextureGetter ??= DisplayTarget switch
    {
        DisplayTargetType.RawImage => GetDisplayingTextureFromRawImage,
        DisplayTargetType.RendererMaterial => GetDisplayingTextureFromRendererMaterial,
        _ => GetDisplayingTextureFromUnkown,
    };

    private Material? TargetMaterial => GetComponent<Renderer>()?.GetMaterial(useSharedMaterial);

    /// <summary>Shows the whole texture that the sprite is cut from.</summary>
    public void DisplaySpriteTexture(Sprite? sprite) => Display(sprite.OrNull()?.Texture);

    protected virtual void Display(Texture? texture) => Texture = texture;

    private void DisplayRawImageTexture(Texture? texture) => GetComponent<RawImage>()?.Texture = texture;

    private Texture? GetDisplayingTextureFromRawImage() => GetComponent<RawImage>()?.Texture;

    private void DisplayRendererMaterialTexture(Texture? texture) =>
        TargetMaterial.SetTextureFallbackToMain(materialTextureName, texture);

    private Texture? GetDisplayingTextureFromRendererMaterial() =>
        TargetMaterial.GetTextureFallbackToMain(materialTextureName);

    private void DisplayTextureForUnkown(Texture? texture) =>
        Log.Warning($"Don't know how to display texture for {GameObject}.", GameObject);

    private Texture? GetDisplayingTextureFromUnkown() => null;
}
