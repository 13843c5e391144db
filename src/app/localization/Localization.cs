namespace Quillfen.App;

/// <summary>The language that the game is shown in, and the player's stored preference for one.</summary>
public static class Localization
{
    private const string PreferenceKey = "loc_lang";

    // The preference is the language's number plus one, which leaves -1 free to mean "none".
    private const int PreferenceOffset = 1;
    private const int NoPreference = -1;

    private static readonly PerRun<LocalizationLanguageTypes> currentLanguage = new(LoadPreference);
    private static readonly PerRun<SavableInt> LanguagePrefsSaver =
        new(() => new SavableInt(PreferenceKey, NoPreference, Settings.SaveMethod));

    private static readonly PerRun<LanguageChangedEventHandler?> Listeners = new();

    public delegate void LanguageChangedEventHandler(
        LocalizationLanguageTypes newLanguage, LocalizationLanguageTypes oldLanguage);

    /// <summary>Raised inside the write, once the new language is in place.</summary>
    public static event LanguageChangedEventHandler? LanguageChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>
    /// At first the stored preference, or else the default language. A write is not saved, and is refused with a
    /// warning when the settings do not offer the language.
    /// </summary>
    public static LocalizationLanguageTypes CurrentLanguage
    {
        get => currentLanguage.Value;
        set
        {
            if (!Settings.Offers(value))
            {
                Log.Warning(
                    $"Cannot set language to {value}. "
                    + $"It's not included in available languages: {Settings.AvailableLanguageNames}.",
                    Settings);
                return;
            }

            LocalizationLanguageTypes old = currentLanguage.Value;
            if (value == old)
                return;

            currentLanguage.Value = value;
            Listeners.Value?.Invoke(value, old);
        }
    }

    public static bool HasLanguagePreference => LanguagePrefsSaver.Value.Value > NoPreference;

    private static LocalizationSettings Settings => LocalizationSettings.Instance;

    public static void SaveLanguagePreference() =>
        LanguagePrefsSaver.Value.Value = (int)CurrentLanguage + PreferenceOffset;

    /// <summary>The current language stays.</summary>
    public static void ClearLanguagePreference() => LanguagePrefsSaver.Value.Delete();

    private static LocalizationLanguageTypes LoadPreference()
    {
        if (!HasLanguagePreference)
            return Settings.DefaultLanguage;

        var preferred = (LocalizationLanguageTypes)(LanguagePrefsSaver.Value.Value - PreferenceOffset);
        if (Settings.Offers(preferred))
            return preferred;

        Log.Warning(
            $"Prefs loaded language ({preferred}) is not included in avaialbe langs: "
            + $"{Settings.AvailableLanguageNames}. Default language {Settings.DefaultLanguage} will be used.",
            Settings);
        return Settings.DefaultLanguage;
    }
}
