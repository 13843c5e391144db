namespace Quillfen.App;

/// <summary>The texture of an object in one language.</summary>
public sealed class TextureByLangauge : ContentByLanguage
{
    [Authored] public Texture? Texture { get; set; }
}
