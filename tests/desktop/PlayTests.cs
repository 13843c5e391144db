namespace Quillfen.Desktop.Tests;

public sealed class PlayTests : ProgramTest
{
    private const string Paper = "#fff8ec", Coral = "#f0523f", Green = "#45c871";

    // Every step waits for what the window shows, and the level's wheel stop ends the drive, so no timing matters.
    [Fact]
    public void RealKeysLeadFromHomeIntoTheFirstLevelAndWinIt()
    {
        RunningGame game = Start("--size", "480x360");
        game.WaitUntil(() =>
        {
            game.Press("Return");
            return ShowsLevelTitle(game.Look());
        });

        game.Hold("Up");
        game.WaitUntil(() => ShowsGreenBay(game.Look()));
        game.Release("Up");
        game.WaitUntil(() => ShowsWinScreen(game.Look()));

        game.Signal("TERM");
        Assert.True(game.WaitForExit() == 0, game.Output);
        Assert.Contains("furthest_level", File.ReadAllText(Path.Combine(DataFolder, "Saves", "save.dat")));
    }

    // The test's display draws in software, as a machine without a graphics card does.
    [Fact]
    public void AFirstRunWithoutAGraphicsCardStartsAtLowAndSaysWhy()
    {
        RunningGame game = Start("--frames", "3");

        Assert.True(game.WaitForExit() == 0, game.Output);
        Assert.Matches(@"(?m)Base quality level 0 used for device: ShaderLevel: \d+, GraphicsMem: 0$", game.Output);
        Assert.Contains("With offset (0), quality level set to: 0", game.Output);
    }

    private static bool ShowsLevelTitle(Texture2D picture) =>
        picture.Shows(Coral, 0.04f, 0.92f) && picture.Shows(Paper, 0.35f, 0.92f);

    private static bool ShowsGreenBay(Texture2D picture) =>
        Enumerable.Range(0, picture.Width).Count(x => picture.Shows(Green, (float)x / picture.Width, 0.35f)) >= 4;

    private static bool ShowsWinScreen(Texture2D picture) =>
        picture.Shows(Green, 0.5f, 0.85f) && picture.Shows(Paper, 0.285f, 0.5f);
}
