namespace Quillfen.App;

/// <summary>Which languages the build offers, and where the player's choice is kept.</summary>
[AssetMenu("Quillfen/Localization/Settings", ResourcesPath)]
public sealed class LocalizationSettings : Assetform
{
    public const string ResourcesPath = "localization_settings";

    private static readonly PerRun<LocalizationSettings?> instance = new();

    [Authored] private bool lockLanguage;

    [VisibleByBoolProperty(nameof(lockLanguage))]
    [Authored] private LocalizationLanguageTypes lockLanguageType = LocalizationLanguageTypes.English;

    [InvisibleByBoolProperty(nameof(lockLanguage))]
    [Authored] private List<LocalizationLanguageTypes>? availableLanguageTypes;

    [FormerName("savePrefsBySaveEngine")]
    [Authored] public SaveLocation SaveMethod { get; private set; } = SaveLocation.PrefStore;

    /// <summary>The project's asset, or with a warning a stand-in that offers English only.</summary>
    public static LocalizationSettings Instance => instance.Value = instance.Value.OrNull() ?? LoadOrCreate();

    /// <summary>Never empty. The first is the default.</summary>
    public IReadOnlyList<LocalizationLanguageTypes> AvailableLanguageTypes => Offered;

    public LocalizationLanguageTypes DefaultLanguage => Offered[0];

    public string AvailableLanguageNames => string.Join(", ", Offered);

    private List<LocalizationLanguageTypes> LockedLanguageTypes => field ??= [lockLanguageType];

    private List<LocalizationLanguageTypes> Offered
    {
        get
        {
            if (lockLanguage)
                return LockedLanguageTypes;

            if (availableLanguageTypes is null or [])
            {
                availableLanguageTypes = [LocalizationLanguageTypes.English];
                Log.Warning("Available languages is null or empty! Add English as available language.", this);
            }

            return availableLanguageTypes;
        }
    }

    public bool Offers(LocalizationLanguageTypes language) => Offered.Contains(language);

    /// <summary>
    /// Counts round the offered languages from the current one, or from the first if it is not there.
    /// </summary>
    public LocalizationLanguageTypes GetAvailableLanguageByOffsetToCurrent(int indexOffset)
    {
        int start = Math.Max(Offered.IndexOf(Localization.CurrentLanguage), 0);
        return Offered[(start + indexOffset % Offered.Count + Offered.Count) % Offered.Count];
    }

    /// <summary>Steps to the next language and stores it as the preference.</summary>
    public void ChangeCurrentLanguageToNextAvaialbe()
    {
        Localization.CurrentLanguage = GetAvailableLanguageByOffsetToCurrent(1);
        Localization.SaveLanguagePreference();
    }

    private static LocalizationSettings LoadOrCreate()
    {
        if (Resources.Load<LocalizationSettings>(ResourcesPath).OrNull() is { } loaded)
            return loaded;

        Log.Warning($"Cannot load {nameof(LocalizationSettings)} at Resources path: {ResourcesPath}. "
            + "Default asset is created.");
        return new LocalizationSettings { availableLanguageTypes = [LocalizationLanguageTypes.English] };
    }
}
