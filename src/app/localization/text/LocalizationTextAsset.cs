using static Quillfen.App.LocalizationText;

namespace Quillfen.App;

/// <summary>
/// One text in several languages. A language without an entry reads as English, or else as the first.
/// </summary>
[AssetMenu("Quillfen/Localization/LocalizationTextAsset", "localization_text")]
public sealed class LocalizationTextAsset : Assetform
{
    [Authored] private List<TextByLanguage> textByLanguages = [];

    public static implicit operator string(LocalizationTextAsset asset) => asset.ToString();

    /// <summary>Null only when there are no entries.</summary>
    public TextByLanguage? FindTextByLanguage(LocalizationLanguageTypes language) =>
        textByLanguages.EntryFor(language)
        ?? textByLanguages.EntryFor(LocalizationLanguageTypes.English)
        ?? textByLanguages.FirstOrDefault();

    public string GetLocalizedTextByLanguage(LocalizationLanguageTypes language) =>
        FindTextByLanguage(language)?.Text ?? "";

    /// <summary>Writes or adds the entry of exactly that language, never a fallback.</summary>
    public void SetLocalizedTextByLanguage(LocalizationLanguageTypes language, string text) =>
        textByLanguages.SetText(language, text);

    /// <inheritdoc cref="LocalizationText.GetAllTexts"/>
    public string GetAllTexts() => textByLanguages.AllTexts();

    /// <summary>The text in the current language.</summary>
    public override string ToString() => GetLocalizedTextByLanguage(Localization.CurrentLanguage);
}
