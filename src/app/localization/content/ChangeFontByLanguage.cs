/*
 * Applies a font and its scales whenever the base class reports a language, on activation or on a
 * change. The setting comes from a shared asset, and the text's own sizes are captured once, just
 * before the first write. Later responses scale those captured values, not what the text shows at
 * the time.
 */
using static Quillfen.App.ChangeFontByLanguageSettings;

namespace Quillfen.App;

/// <summary>
/// Gives its object's UI text, or else its 3D text, the font of the language. Scales apply to the sizes that the text
/// had at first, so they never add up.
/// </summary>
public sealed class ChangeFontByLanguage : LanguageChangeAwareBehavior
{
    [Authored] private ChangeFontByLanguageSettings? fontSettings;
    [Authored] private bool lockLanguage;

    [VisibleByBoolProperty(nameof(lockLanguage))]
    [Authored] private LocalizationLanguageTypes languageLocked = LocalizationLanguageTypes.English;

    private Text? uiText;
    private TextMesh? textMesh;
    /// <summary>
    /// CaptureDefaults overwrites the values that a text uses as soon as it finds one, so these
    /// initial numbers do not reach it.
    /// </summary>
    private int defaultFontSize = 18;
    private int defaultMinFontSize = 16;
    private int defaultMaxFontSize = 24;
    private float defaultLineSpacing = 1f;
    private bool initialized;

    protected override void ResponseToLanguage(LocalizationLanguageTypes language)
    {
        if (lockLanguage)
            language = languageLocked;

        FontSetting? setting = fontSettings.OrNull()?.GetFontSettingForLanguage(language);
        // Without a font the text keeps what the last language gave it, and nothing is captured
        // yet.
        if (setting is null || setting.Font.IsMissing())
            return;

        // This must precede the writes below, or sizes that are already scaled would become the
        // base.
        if (!initialized)
            CaptureDefaults();

        if (uiText.IsPresent())
        {
            uiText.Font = setting.Font;
            // With a default of 18 and a scale of 1.2, 21.6 rounds to 22; a later language with
            // scale 1 gives 18 again.
            uiText.FontSize = setting.GetScaledFontSize(defaultFontSize);
            uiText.MaxFontSize = setting.GetScaledFontSize(defaultMaxFontSize);
            uiText.MinFontSize = setting.GetScaledFontSize(defaultMinFontSize);
            uiText.LineSpacing = setting.GetScaledLineSpacing(defaultLineSpacing);
        }
        else if (textMesh.IsPresent())
        {
            textMesh.Font = setting.Font;
            textMesh.FontSize = setting.GetScaledFontSize(defaultFontSize);
            textMesh.LineSpacing = setting.GetScaledLineSpacing(defaultLineSpacing);
        }
    }

    private void CaptureDefaults()
    {
        // Set even when no text is found, so the search is not repeated.
        initialized = true;
        if (GameObject.GetComponent<Text>() is { } text)
        {
            uiText = text;
            (defaultFontSize, defaultLineSpacing) = (text.FontSize, text.LineSpacing);
            (defaultMinFontSize, defaultMaxFontSize) = (text.MinFontSize, text.MaxFontSize);
        }
        else if (GameObject.GetComponent<TextMesh>() is { } mesh)
        {
            textMesh = mesh;
            (defaultFontSize, defaultLineSpacing) = (mesh.FontSize, mesh.LineSpacing);
        }
    }
}
