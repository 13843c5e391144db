namespace Quillfen.App;

/// <summary>Puts the language's texture on its object's own copy of its material.</summary>
public sealed class ChangeTextureByLanguage : LanguageSpecifiedContent<TextureByLangauge>
{
    protected override void ActivateContent(TextureByLangauge contentByLanguage) =>
        GameObject.GetComponent<Renderer>()?.Material?.MainTexture = contentByLanguage.Texture;
}
