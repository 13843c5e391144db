namespace Quillfen.App;

/// <summary>Shows a text in the current language through its object's text displayer, adding one if need be.</summary>
public sealed class LocalizedTextDisplayer : LanguageChangeAwareBehavior
{
    private readonly RequiredComponentGetter<TextDisplayer> textDisplayerGetter = new();

    /// <summary>Writing another object shows it at once. Null shows nothing.</summary>
    [Authored]
    public LocalizedText? Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            DisplayLocalizedText();
        }
    } = new();

    /// <summary>The asset of <see cref="Text"/>. A write shows it at once.</summary>
    public LocalizationTextAsset? LocalizationTextAsset
    {
        get => Text?.TextAsset;
        set
        {
            Text ??= new LocalizedText { TextAsset = value };
            Text.TextAsset = value;
            DisplayLocalizedText();
        }
    }

    private TextDisplayer? TextDisplayer => textDisplayerGetter.GetComponent<GenericTextDisplayer>(GameObject);

    public void DisplayLocalizedText() => DisplayLocalizedTextByLanguage(Localization.CurrentLanguage);

    public void DisplayLocalizedTextByLanguage(LocalizationLanguageTypes language) =>
        TextDisplayer.OrNull()?.Text = Text?.ToString(language) ?? "";

    [Obsolete("LocalizationText is recommended.")]
    public void DisplayLocalizedTextOfKey(string key)
    {
        Text?.DefaultText = key;
        DisplayLocalizedText();
    }

    protected override void ResponseToLanguage(LocalizationLanguageTypes language) => DisplayLocalizedText();
}
