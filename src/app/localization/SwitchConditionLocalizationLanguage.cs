/*
 * Gives the current language to the list condition it derives from, and while active reports each
 * language change to it.
 */
namespace Quillfen.App;

/// <summary>Met while the game is shown in one of the listed languages.</summary>
public sealed class SwitchConditionLocalizationLanguage : SwitchConditionValueInList<LocalizationLanguageTypes>
{
    protected override LocalizationLanguageTypes CurrentValue => Localization.CurrentLanguage;

    protected override string ValueTypeName => "当前语言";

    protected override void OnActivate() => Localization.LanguageChanged += OnLanguageChanged;

    protected override void OnDeactivate() => Localization.LanguageChanged -= OnLanguageChanged;

    /// <summary>
    /// The event is raised after the new language is stored, so CurrentValue already returns it
    /// here.
    /// </summary>
    private void OnLanguageChanged(LocalizationLanguageTypes newLanguage, LocalizationLanguageTypes oldLanguage) =>
        OnConditionChanged();
}
