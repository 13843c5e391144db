namespace Quillfen.App;

/// <summary>Lets scene events quit the application and open URLs.</summary>
public sealed class ApplicationFunctions : Scriptling
{
    /// <inheritdoc cref="Application.Quit"/>
    public void Quit() => Application.Quit();

    public void OpenUrl(string url) => Application.OpenUrl(url);

    /// <summary>Opens the asset's whole text.</summary>
    public void OpenUrl(TextAsset urlTextAsset) => OpenUrl(urlTextAsset.Text);

    /// <summary>Opens the current language's text as it was typed: shaped for display it would be no URL.</summary>
    public void OpenUrl(LocalizationTextAsset localizedUrl) =>
        OpenUrl(localizedUrl.FindTextByLanguage(Localization.CurrentLanguage)?.RawText ?? "");

    /// <summary>Does nothing: none of the game's platforms has a review page.</summary>
    public void OpenStoreReviewUrl(string appId)
    {
    }
}
