/*
 * Picks a starting language from the system's when no preference is stored. The system language is
 * mapped to one of the game's, checked against the settings, and then written to Localization,
 * which tells its listeners. If the settings do not offer it, the current language stays and only
 * a log line is written.
 */
namespace Quillfen.App;

/// <summary>
/// At its first frame, adopts the operating system's language, unless the player has chosen one. The choice is not
/// saved, so it follows the system from run to run.
/// </summary>
public sealed class AutoSetLocalizationLanguage : Scriptling
{
    protected override void OnFirstFrame()
    {
        // A stored preference needs no work here, because Localization loads it as its first
        // value. English counts too: it is stored as -1 + 1 = 0, which is above the -1 that means
        // none.
        if (Localization.HasLanguagePreference)
            return;

        // A system language without an arm of its own, Hungarian included, comes back as English,
        // which must still be on offer to be adopted.
        LocalizationLanguageTypes language = LanguageFor(Application.SystemLanguage);
        LocalizationSettings settings = LocalizationSettings.Instance;
        // Checking first keeps an unoffered language from reaching the setter, which would refuse
        // it with a warning.
        if (settings.Offers(language))
        {
            Localization.CurrentLanguage = language;
            Log.Info($"Language auto set to {language}");
        }
        else
        {
            Log.Info(
                $"Auto selected language ({language}) by system-lang is not included in available langs: "
                + $"{settings.AvailableLanguageNames}. Cannot auto set language.",
                settings);
        }
    }

    // Hungarian is left out on purpose: a player has to ask for it.
    private static LocalizationLanguageTypes LanguageFor(SystemLanguage system) => system switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => LocalizationLanguageTypes.Chinese,
        SystemLanguage.ChineseTraditional => LocalizationLanguageTypes.ChsTraditional,
        SystemLanguage.French => LocalizationLanguageTypes.French,
        SystemLanguage.German => LocalizationLanguageTypes.German,
        SystemLanguage.Italian => LocalizationLanguageTypes.Italian,
        SystemLanguage.Spanish => LocalizationLanguageTypes.Spanish,
        SystemLanguage.Japanese => LocalizationLanguageTypes.Japanese,
        SystemLanguage.Russian => LocalizationLanguageTypes.Russian,
        SystemLanguage.Portuguese => LocalizationLanguageTypes.Portuguese,
        SystemLanguage.Turkish => LocalizationLanguageTypes.Turkish,
        SystemLanguage.Polish => LocalizationLanguageTypes.Polish,
        SystemLanguage.Norwegian => LocalizationLanguageTypes.Norwegian,
        SystemLanguage.Finnish => LocalizationLanguageTypes.Finnish,
        SystemLanguage.Dutch => LocalizationLanguageTypes.Dutch,
        SystemLanguage.Danish => LocalizationLanguageTypes.Danish,
        SystemLanguage.Korean => LocalizationLanguageTypes.Korean,
        SystemLanguage.Arabic => LocalizationLanguageTypes.Arabic,
        _ => LocalizationLanguageTypes.English,
    };
}
