namespace Quillfen.App;

/// <summary>One picture in several languages. A language without an entry has none.</summary>
[AssetMenu("Quillfen/Localization/Sprite Asset", "localized_sprite")]
public sealed class LocalizationSpriteAsset : Assetform
{
    [Authored] private SpriteLanguageDictionary sprites = new();

    public Sprite? LocalizedSprite => GetSpriteForLanguage(Localization.CurrentLanguage);

    public Sprite? GetSpriteForLanguage(LocalizationLanguageTypes language) =>
        sprites.Dictionary.GetValueOrDefault(language);

    public sealed class SpriteLanguageDictionary : SerializableDictionary<LocalizationLanguageTypes, Sprite?>;
}
