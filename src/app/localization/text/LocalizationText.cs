namespace Quillfen.App;

/// <summary>One text in several languages, held in a field. A language without an entry reads as empty.</summary>
public sealed class LocalizationText
{
    /// <summary>A label for designers.</summary>
    [Authored] public string Key { get; set; } = "";

    [Authored] private List<TextByLanguage> textsByLanguages = [];

    public static implicit operator string(LocalizationText text) => text.ToString();

    public TextByLanguage? FindTextByLanguage(LocalizationLanguageTypes language) =>
        textsByLanguages.EntryFor(language);

    public string GetLocalizedTextByLanguage(LocalizationLanguageTypes language) =>
        FindTextByLanguage(language)?.Text ?? "";

    public void SetLocalizedTextByLanguage(LocalizationLanguageTypes language, string text) =>
        textsByLanguages.SetText(language, text);

    /// <summary>Every entry as it is drawn, run together: all the characters that a font must have.</summary>
    public string GetAllTexts() => textsByLanguages.AllTexts();

    /// <summary>The text in the current language.</summary>
    public override string ToString() => GetLocalizedTextByLanguage(Localization.CurrentLanguage);

    public sealed class TextByLanguage
    {
        [Authored] public LocalizationLanguageTypes Language { get; set; }

        [Authored] private string text = "";

        public TextByLanguage()
        {
        }

        public TextByLanguage(LocalizationLanguageTypes language, string text) =>
            (Language, RawText) = (language, text);

        /// <summary>As it was typed. Use this for anything but display.</summary>
        public string RawText
        {
            get => text;
            set => text = value;
        }

        /// <summary>As it is drawn: Arabic is shaped at every read. A write stores the raw text.</summary>
        public string Text
        {
            get => Language == LocalizationLanguageTypes.Arabic ? ArabicTextFixer.Fix(text, true) : text;
            set => text = value;
        }
    }
}
