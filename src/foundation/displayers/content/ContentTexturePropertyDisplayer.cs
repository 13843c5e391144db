namespace Quillfen.Foundation;

/// <summary>Shows one texture of the content.</summary>
public abstract class ContentTexturePropertyDisplayer<T> : ContentDisplayerChildBehavior<T>
{
    /// <summary>Whether content without a texture clears the one shown before.</summary>
    [Authored] private bool displayNullTexture;

    [Authored, Header("None = GetComponent")] private TextureDisplayer? textureDisplayer;

    public TextureDisplayer Displayer =>
        textureDisplayer = textureDisplayer.OrNull() ?? GameObject.GetOrAddComponent<TextureDisplayer>();

    public override void UpdateDisplay(T? content)
    {
        var texture = GetTextureToDisplay(content);
        if (texture.IsPresent() || displayNullTexture)
            Displayer.Texture = texture;
    }

    protected abstract Texture? GetTextureToDisplay(T? content);
}
