namespace Quillfen.App;

/// <summary>Changes the language to a fixed one, or to the next on offer.</summary>
public sealed class SwitchLocalizationLanguage : Scriptling
{
    [Authored] private bool switchOnAwake = true;
    [Authored] private bool autoSave = true;
    [Authored] private bool loopToNextLanguage;

    /// <summary>When looping, the language last stepped to.</summary>
    [InvisibleByBoolProperty(nameof(loopToNextLanguage))]
    [Authored] public LocalizationLanguageTypes TargetLanguage { get; set; } = LocalizationLanguageTypes.English;

    public void SwitchLanguage()
    {
        if (loopToNextLanguage)
            TargetLanguage = LocalizationSettings.Instance.GetAvailableLanguageByOffsetToCurrent(1);

        Localization.CurrentLanguage = TargetLanguage;
        if (autoSave)
            Localization.SaveLanguagePreference();
    }

    protected override void OnCreate()
    {
        if (switchOnAwake)
            SwitchLanguage();
    }
}
