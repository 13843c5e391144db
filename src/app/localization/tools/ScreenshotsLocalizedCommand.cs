namespace Quillfen.App;

/// <summary>
/// Freezes the game and takes the same screenshot in each language, into a folder for each. The game is left in the
/// last of them.
/// </summary>
public sealed class ScreenshotsLocalizedCommand : ScreenshotCommand
{
    [Authored]
    private List<LocalizationLanguageTypes> languages =
        [LocalizationLanguageTypes.Chinese, LocalizationLanguageTypes.English];

    private (float TimeScale, string Name)? borrowed;

    // Stopped marks every end of a pass, and the first handler runs before anyone else can look.
    public ScreenshotsLocalizedCommand() => Stopped += _ => Restore();

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        yield return Wait.Seconds(delay);

        string name = screenshotName;
        borrowed = (Clock.TimeScale, name);
        Clock.TimeScale = 0f;
        foreach (LocalizationLanguageTypes language in languages)
        {
            Localization.CurrentLanguage = language;
            yield return Wait.Frame;

            // The capture is written once this frame has been drawn.
            screenshotName = $"{language}/{name} {language}";
            Screenshot();
            yield return Wait.Frame;
        }
    }

    private void Restore()
    {
        if (borrowed is { } before)
            (Clock.TimeScale, screenshotName) = before;
        borrowed = null;
    }
}
