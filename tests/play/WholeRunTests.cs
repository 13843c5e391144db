/*
 * Plays the whole game in one run, from Home through each level to Ending, then restarts to see
 * that the medals and the way to the last level were stored.
 */
namespace Quillfen.Play.Tests;

public class WholeRunTests : RouteTest
{
    [Fact]
    public void AFirstStartLeadsThroughEveryLevelToTheEndingAndTheNextFindsTheProgress()
    {
        WaitForMenu("Home");
        ClickOn("Menu/Main/Play");
        for (int level = 1; level <= LevelCount; level++)
        {
            DriveToTheBay(level, TakeTheWheel(SceneOf(level)));
            AssertWinsWithoutACrash();
            // Leaves the won level for the next one, or for Ending after the last.
            TapKey(KeyCode.JoystickButton0);
        }

        WaitForMenu("Ending");
        Assert.Equal($"{LevelCount}/{LevelCount}", At<Text>("Menu/Page/Medals/Count").Content);
        Assert.True(GlobalBlackScreenTransition.Instance.IsStateOut);
        Assert.Empty(Warnings);

        Restart();
        WaitForMenu("Home");
        ClickOn("Menu/Main/Levels");
        StepSeconds(1);

        Assert.Equal($"{LevelCount}/{LevelCount}", At<Text>("Menu/Levels/Medals/Count").Content);
        ClickOn($"Menu/Levels/List/{LevelCount:00}");
        TakeTheWheel(SceneOf(LevelCount));
    }

    private void WaitForMenu(string scene)
    {
        StepUntil(() => Scenes.Active.Name == scene);
        // The scene's name alone does not show that its menu is ready, so callers click two
        // seconds later.
        StepSeconds(2);
    }
}
