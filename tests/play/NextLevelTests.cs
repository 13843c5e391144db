/*
 * Checks the ways out of the win screen: the reward, the fade to black and the scene that follows.
 * The test framework builds the class anew for each test, so the constructor's drive to the win in
 * Level01 is the starting point of them all.
 */
namespace Quillfen.Play.Tests;

public class NextLevelTests : LevelTest
{
    private const string Buttons = "Level/Screens/Win/Card/Buttons";

    public NextLevelTests()
    {
        Play("Level01").Forward((0, 12.75f));
        WaitForScreen("Win");
    }

    private static GlobalBlackScreenTransition Black => GlobalBlackScreenTransition.Instance;

    [Fact]
    public void NextIsOneRewardBehindTheFadeHoweverOftenItIsPressed()
    {
        StepUntil(() => Black.IsStateOut);
        // Ends as soon as the scene changes, so the next line sees the black at that very moment.
        // The limit of 100 makes a game that never leaves fail instead of hang.
        for (int presses = 0; presses < 100 && Scenes.Active.Name == "Level01"; presses++)
            TapKey(KeyCode.Enter);

        Assert.Equal(1f, Black.ProgressValue);
        StepSeconds(1);
        Assert.Equal(("Level02", true), (Scenes.Active.Name, Black.IsStateOut));
        Assert.Single(Host.Platform.Java.Calls, call => call.Method == "showReward");
    }

    [Fact]
    public void ARefusedRewardBringsTheWinScreenBack()
    {
        // Without callbacks the reward never reports back, so the black must lift again with
        // Level01 still loaded.
        Host.Platform.Java.RunsCallbacks = false;
        ClickOn($"{Buttons}/Go");
        StepUntil(() => Black.IsStateIn);
        StepSeconds(5);
        Assert.Equal(("Level01", true), (Scenes.Active.Name, Black.IsStateOut));

        Host.Platform.Java.RunsCallbacks = true;
        ClickOn($"{Buttons}/Go");
        TakeTheWheel("Level02");
    }

    [Theory]
    [InlineData("Go", "Home", "Home")]
    [InlineData("Home", "Go", "Home")]
    [InlineData("Go", "Restart", "Level01")]
    public void AnotherWayOutDuringTheFadeCallsNextOff(string first, string second, string scene)
    {
        ClickOn($"{Buttons}/{first}");
        ClickOn($"{Buttons}/{second}");
        StepSeconds(3);

        Assert.Equal((scene, true), (Scenes.Active.Name, Black.IsStateOut));
        // Restart ends in Level01, where the test began, so only the state shows that the level
        // was loaded again.
        Assert.NotEqual(GameSceneStateType.Win, State);
    }
}
