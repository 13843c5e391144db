namespace Quillfen.App;

/// <summary>A text asset, and what to show when there is none or it has no entries.</summary>
public sealed class LocalizedText
{
    public LocalizedText()
    {
    }

    public LocalizedText(string defaultText) => DefaultText = defaultText;

    [Authored] public LocalizationTextAsset? TextAsset { get; set; }

    [FormerName("key")]
    [Authored] public string? DefaultText { get; set; } = "";

    /// <summary>Whether it has an asset or a default text.</summary>
    public bool IsValid => TextAsset.IsPresent() || !string.IsNullOrEmpty(DefaultText);

    public static implicit operator string(LocalizedText? text) => text?.ToString() ?? "";

    public LocalizationText.TextByLanguage? FindTextByLanguage(LocalizationLanguageTypes language) =>
        TextAsset.OrNull()?.FindTextByLanguage(language);

    public string ToString(LocalizationLanguageTypes language) =>
        FindTextByLanguage(language)?.Text ?? DefaultText ?? "";

    /// <summary>The text in the current language.</summary>
    public override string ToString() => ToString(Localization.CurrentLanguage);

    /// <summary>A hook for authoring tools, which own the asset files. The game itself renames nothing.</summary>
    public void ChangeTextAssetName(string newName)
    {
    }
}
