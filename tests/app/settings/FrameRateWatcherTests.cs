/*
 * Checks the component that lowers the quality level when the frame rate stays low, and the helper
 * that restores the base level in another scene. The rate is judged in windows of ten frames, and
 * low windows must follow one another before the first level is lost. The tests drive this by
 * setting FrameRate and counting steps, so their numbers of frames are exact limits.
 */
namespace Quillfen.App.Tests;

public class FrameRateWatcherTests : QualityTest
{
    /// <summary>
    /// The run starts in the scene "Level", and "Menu" is there to be loaded as a different one.
    /// </summary>
    public FrameRateWatcherTests() => RestartWithScenes(("Level", ""), ("Menu", ""));

    [Fact]
    public void ASteadyLowRateCostsALevelAfterTenWindowsAndThenOneEachWindow()
    {
        var watcher = Spawn<DecreaseQualityLevelByFps>("""{ "logInfo": true }""");
        var senders = new List<object?>();
        Messenger.AddListener("msg_quality_decreased", senders.Add);
        FrameRate = 19;

        // Ten windows of ten frames at 19 a second last 100 / 19 ≈ 5.3 seconds, the time given in
        // the log. After the first loss each further low window costs another level.
        Assert.Equal(100, StepUntil(() => Quality.Level == 2));
        Assert.Equal(10, StepUntil(() => Quality.Level == 1));
        Assert.Equal(10, StepUntil(() => Quality.Level == 0));
        Step(200);

        Assert.Equal([watcher, watcher, watcher], senders);
        // Windows are logged 10 + 1 + 1 = 12 times; the 200 frames at the lowest level add
        // nothing.
        Assert.Equal(12, Messages.Count(message => message == "FPS: 19.0"));
        Assert.Contains("Quality level decreased to 2, because fps lower than 20.0 for 5.3 seconds.", Messages);
        // The fallback of -1 tells a stored level 0 from no entry.
        Assert.Equal(0, PrefStore.GetInt("lowest_quality_Level", fallback: -1));
    }

    [Theory]
    [InlineData(20, 1f)]
    [InlineData(19, 0f)]
    public void AWindowAtTheLimitOrAPauseClearsTheLowTime(int frameRate, float timeScale)
    {
        Spawn<DecreaseQualityLevelByFps>();
        FrameRate = 19;
        // Nine low windows leave the watcher one short of a loss. Without a reset, ten more frames
        // would be enough instead of the full 100. The first row shows that exactly 20 isn't low.
        Step(90);

        (FrameRate, Clock.TimeScale) = (frameRate, timeScale);
        Step(10);
        (FrameRate, Clock.TimeScale) = (19, 1f);

        Assert.Equal(100, StepUntil(() => Quality.Level == 2));
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 3)]
    public void ActivationStartsFromTheScenesRememberedLevelOrTheBase(string remembers, int expected)
    {
        // The key ends in the starting scene's name, so this is the level remembered for that
        // scene.
        PrefStore.SetInt("lowest_quality_Level", 1);
        // Level 2 is neither of the expected results, so activation must set the level in both
        // rows.
        Quality.Level = 2;

        Spawn<DecreaseQualityLevelByFps>($$"""{ "rememberQualityDecreaseByScene": {{remembers}} }""");

        Assert.Equal(expected, Quality.Level);
        Assert.Equal(
            expected == 1, Messages.Contains("Scene Level quality level has been decreased before, set level to 1."));
    }

    [Theory]
    [InlineData("Menu", 3)]
    [InlineData("Level", 1)]
    public void TheBaseLevelComesBackThreeFramesIntoAnotherScene(string nextScene, int expected)
    {
        Spawn<DecreaseQualityLevelByFps>();
        Quality.Level = 1;

        Scenes.Load(nextScene);
        // Two frames after the load the lowered level still holds, and the third brings the base
        // back. In the row that reloads the same scene it stays lowered.
        Step(2);
        Assert.Equal(1, Quality.Level);
        Step();

        Assert.Equal(expected, Quality.Level);
        // The helper has to live in the kept scene, or loading the next one would destroy it
        // before its third frame.
        Assert.Same(Scenes.Kept, At("Back to base quality lv with offset").Scene);
    }

    /// <summary>
    /// At base level 3 there is nothing to restore, and a disabled watcher leaves the lowered level
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AWatcherAtTheBaseLevelOrADisabledOneLeavesNoRestorer(bool enabled, int level)
    {
        Spawn<DecreaseQualityLevelByFps>().Enabled = enabled;
        Quality.Level = level;

        Scenes.Load("Menu");
        Step();

        Assert.Null(SceneSearch.First<DecreaseQualityLevelByFps.BackToBaseQualityLevelHelper>());
    }
}
