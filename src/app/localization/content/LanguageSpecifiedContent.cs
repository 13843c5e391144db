namespace Quillfen.App;

/// <summary>
/// Applies the first record for the language. Without one, the object stays as the last language left it.
/// </summary>
public abstract class LanguageSpecifiedContent<T> : LanguageChangeAwareBehavior
    where T : ContentByLanguage
{
    [Authored] private List<T> contentByLanguages = [];

    protected override void ResponseToLanguage(LocalizationLanguageTypes language)
    {
        if (contentByLanguages.Find(content => content.Language == language) is { } match)
            ActivateContent(match);
    }

    protected abstract void ActivateContent(T contentByLanguage);
}
