namespace Quillfen.App.Tests;

public class LocalizedScreenshotTests : LanguageTest
{
    private readonly ScreenshotsLocalizedCommand command;

    public LocalizedScreenshotTests()
    {
        command = Spawn<ScreenshotsLocalizedCommand>("""{ "screenshotName": "menu" }""");
        Clock.TimeScale = 0.5f;
    }

    private static string Folder => Path.Combine(Application.DataFolder, "ScreenShots");

    private static IEnumerable<string> Shots => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/')).Order();

    [Fact]
    public void OneShotIsTakenInEachLanguage()
    {
        command.Execute();
        StepUntil(() => !command.IsExecuting);

        Assert.Equal(["Chinese/menu Chinese.png", "English/menu English.png"], Shots);
        Assert.Equal((0.5f, LocalizationLanguageTypes.English), (Clock.TimeScale, Localization.CurrentLanguage));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndingPartWayGivesBackTheTimeScaleAndTheName(bool byDeactivating)
    {
        command.Execute();
        StepUntil(() => Directory.Exists(Folder));
        Assert.Equal(0f, Clock.TimeScale);

        if (byDeactivating)
            command.GameObject.SetActive(false);
        else
            command.Stop();
        Assert.Equal(0.5f, Clock.TimeScale);

        command.GameObject.SetActive(true);
        OneShotIsTakenInEachLanguage();
    }
}
