namespace Quillfen.App;

/// <summary>The font for each language, with the scales that make it fit layouts made for another.</summary>
[AssetMenu("Quillfen/Localization/ChangeFontByLanguageSettings", "font_by_languages")]
public sealed class ChangeFontByLanguageSettings : Assetform
{
    [Authored] private FontSetting defaultFontSetting = new();
    [Authored] private FontSettingByLanguages fontSettingByLanguages = new();

    /// <summary>The language's own setting, or else the default one.</summary>
    public FontSetting GetFontSettingForLanguage(LocalizationLanguageTypes language) =>
        fontSettingByLanguages.Dictionary.GetValueOrDefault(language, defaultFontSetting);

    public sealed class FontSetting
    {
        /// <summary>Without a font, the setting changes nothing, scales included.</summary>
        [Authored] public Font? Font { get; set; }

        [Range(0.8f, 1.5f)]
        [Authored] public float FontSizeScale { get; set; } = 1f;

        [Range(0.8f, 1.5f)]
        [Authored] public float LineSpacingScale { get; set; } = 1f;

        /// <summary>Halves round to the even size.</summary>
        public int GetScaledFontSize(int fontSize) => Maths.RoundToInt(FontSizeScale * fontSize);

        public float GetScaledLineSpacing(float defaultLineSpacing) => LineSpacingScale * defaultLineSpacing;
    }

    public sealed class FontSettingByLanguages : SerializableEnumKeyDictionary<LocalizationLanguageTypes, FontSetting>;
}
