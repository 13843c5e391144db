namespace Quillfen.App;

/// <summary>
/// Base of the components that follow the language: at each activation, and at each change while active.
/// </summary>
public abstract class LanguageChangeAwareBehavior : Scriptling
{
    protected override void OnActivate()
    {
        ResponseToLanguage(Localization.CurrentLanguage);

        // A listener of the response may have switched this object off, and no later deactivation would unsubscribe.
        if (IsActiveAndEnabled)
            Localization.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDeactivate() => Localization.LanguageChanged -= OnLanguageChanged;

    protected abstract void ResponseToLanguage(LocalizationLanguageTypes language);

    private void OnLanguageChanged(LocalizationLanguageTypes newLanguage, LocalizationLanguageTypes oldLanguage) =>
        ResponseToLanguage(newLanguage);
}
