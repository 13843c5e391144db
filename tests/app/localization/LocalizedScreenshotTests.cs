/*
 * Runs the screenshot command over several frames and checks the files it writes, the pictures in
 * them and the state it leaves behind. The constructor spawns the command and sets an unusual time
 * scale; each test then starts it and steps until it ends or is cut short. Two tests reuse
 * OneShotIsTakenInEachLanguage as their full run.
 */
namespace Quillfen.App.Tests;

public class LocalizedScreenshotTests : LanguageTest
{
    private readonly ScreenshotsLocalizedCommand command;

    public LocalizedScreenshotTests()
    {
        command = Spawn<ScreenshotsLocalizedCommand>("""{ "screenshotName": "menu" }""");
        // A scale other than 1 tells a restored value from a plain reset to normal speed.
        Clock.TimeScale = 0.5f;
    }

    private static string Folder => Path.Combine(Application.DataFolder, "ScreenShots");

    /// <summary>
    /// The folder is read again at each use. Relative paths with forward slashes, in sorted order,
    /// make the list comparable on different systems.
    /// </summary>
    private static IEnumerable<string> Shots => Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/')).Order();

    [Fact]
    public void OneShotIsTakenInEachLanguage()
    {
        command.Execute();
        StepUntil(() => !command.IsExecuting);

        // Five languages are offered, but the command's defaults give shots for these two.
        Assert.Equal(["Chinese/menu Chinese.png", "English/menu English.png"], Shots);
        Assert.Equal((0.5f, LocalizationLanguageTypes.English), (Clock.TimeScale, Localization.CurrentLanguage));
    }

    [Fact]
    public void EachShotShowsTheFrameDrawnInItsLanguage()
    {
        var camera = Spawn<Camera>();
        // The background follows the language, so a shot captured from a frame drawn before the
        // change would have the other language's colour.
        Localization.LanguageChanged += (_, _) => camera.BackgroundColor =
            Localization.CurrentLanguage == LocalizationLanguageTypes.Chinese ? Color.Red : Color.Green;

        OneShotIsTakenInEachLanguage();

        Assert.Equal(
            [(Color32)Color.Red, (Color32)Color.Green],
            new[] { "Chinese/menu Chinese.png", "English/menu English.png" }.Select(ColorOf));

        static Color32 ColorOf(string shot)
        {
            var picture = new Texture2D(1, 1);
            // Loading the file replaces the 1×1 size, so any starting size will do.
            picture.LoadImage(File.ReadAllBytes(Path.Combine(Folder, shot)));
            return picture.GetPixel(0, 0);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndingPartWayGivesBackTheTimeScaleAndTheName(bool byDeactivating)
    {
        command.Execute();
        // The folder's appearance marks a run that is under way, with time frozen at 0.
        StepUntil(() => Directory.Exists(Folder));
        Assert.Equal(0f, Clock.TimeScale);

        if (byDeactivating)
            command.GameObject.SetActive(false);
        else
            command.Stop();
        // No frame is stepped in between, so the scale must be given back within the call itself.
        Assert.Equal(0.5f, Clock.TimeScale);

        command.GameObject.SetActive(true);
        // A full second run must produce the plain names again, which fails if a language suffix
        // stuck to the screenshot name.
        OneShotIsTakenInEachLanguage();
    }
}
