/*
 * Checks the components that react to the quality level: an agent that changes it, camera
 * followers, a switch condition and a frame rate lock. A level change is heard in the next frame,
 * so tests use StepAtLevel, whereas activation applies the current state at once. Several objects
 * are spawned disabled so that a handler is attached, or the first state read, before activation.
 */
namespace Quillfen.App.Tests;

public class QualityFollowerTests : QualityTest
{
    [Fact]
    public void ChangesWithinAFrameAreReportedOnceAndStayInsideTheList()
    {
        var agent = Spawn<QualitySettingsAgent>();
        var reports = new List<(int Current, int Last)>();
        QualitySettingsEvents.Instance!.QualityLevelChanged += (_, current, last) => reports.Add((current, last));

        // With wrapping allowed, raising the highest level 3 leads to 0, reported as (0, 3).
        agent.IncreaseLevel(true);
        Step();
        // The level goes from 0 to 1 and back within one frame, so nothing is reported. The next
        // report is (1, 0), from the last increase.
        agent.SetQualityLevel(1);
        agent.DecreaseLevel(false);
        Step(2);
        agent.IncreaseLevel(false);
        Step();

        Assert.Equal([(0, 3), (1, 0)], reports);
    }

    [Fact]
    public void TheMainCamerasFarClipFollowsTheLevelWhileTheFollowerIsActive()
    {
        // The follower sits on another object and finds this camera by its tag.
        Spawn("""{ "name": "Eye", "tag": "MainCamera", "components": { "Camera": { "farClip": 250 } } }""");
        var camera = At<Camera>("Eye");
        var follower = Spawn<CameraFarClipByQualityLevel>();

        StepAtLevel(0);
        Assert.Equal(30f, camera.FarClip);

        // While disabled, the follower leaves the clip at 30. Enabling it at level 1 gives the
        // camera's own 250 back without a frame in between.
        follower.Enabled = false;
        StepAtLevel(1);
        Assert.Equal(30f, camera.FarClip);

        follower.Enabled = true;
        Assert.Equal(250f, camera.FarClip);
    }

    [Fact]
    public void CullingByLayerSparesTheExcludedLayersAndTheFarClip()
    {
        // The level is set before the spawn, so the distances are applied on activation and no
        // step is needed.
        Quality.Level = 0;
        Spawn("""
            { "name": "Eye", "components": {
                "Camera": { "farClip": 250 }, "CameraFarClipByQualityLevel": { "setLayerCullDistances": true } } }
            """);
        var camera = At<Camera>("Eye");

        Assert.Equal(250f, camera.FarClip);
        // The array has one entry for each of the 32 layers. Layer 9 is excluded and stays at 0
        // while the others get 30; the camera's own clip remains 250.
        Assert.Equal(
            Enumerable.Range(0, 32).Select(layer => layer == 9 ? 0f : 30f), camera.LayerCullDistances.ToArray());
    }

    [Fact]
    public void FollowersOfTheNextSceneHearChangesToo()
    {
        const string Eye = """{ "name": "Eye", "components": { "Camera": {}, "CameraFarClipByQualityLevel": {} } }""";
        RestartWithScenes(("Level", Eye));
        // The camera under test comes from a load after the start, which shows that listening for
        // changes survives a change of scene.
        Scenes.Load("Level");
        Step();

        StepAtLevel(0);

        Assert.Equal(30f, At<Camera>("Eye").FarClip);
    }

    [Theory]
    [InlineData("true", 3)]
    [InlineData("false", 1)]
    public void AConditionReportsItsActivationAndIfAskedEveryChange(string follows, int expectedReports)
    {
        // Spawned disabled, so that the handler also hears the report made on activation.
        var condition = Spawn<SwitchConditionQualityLevel>(
            $$"""{ "enabled": false, "switchOnQualityLevelChanged": {{follows}} }""");
        int reports = 0;
        condition.ConditionChanged += _ => reports++;

        condition.Enabled = true;
        StepAtLevel(2);
        Assert.False(condition.HasMetCondition);
        StepAtLevel(0);
        Assert.True(condition.HasMetCondition);
        condition.Enabled = false;
        StepAtLevel(1);

        // Following gives three reports: activation, level 2 and level 0. Level 1 comes after
        // disabling and isn't counted. The answer itself is right in both rows, so it doesn't
        // depend on reports.
        Assert.Equal(expectedReports, reports);
    }

    [Fact]
    public void AConditionSwitchedOffByItsFirstReportHearsNoLaterChange()
    {
        var condition = Spawn<SwitchConditionQualityLevel>(
            """{ "enabled": false, "switchOnQualityLevelChanged": true }""");
        int reports = 0;
        condition.ConditionChanged += _ =>
        {
            reports++;
            // Switches the condition off in the middle of its activation. A subscription made
            // after the report would outlive this and raise a second one.
            condition.Enabled = false;
        };

        condition.Enabled = true;
        StepAtLevel(2);

        Assert.Equal(1, reports);
    }

    /// <summary>
    /// An empty list is described as never true. With four levels, 4 and -1 are out of range and
    /// are listed as invalid instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("[]", "<color=red>未指定任何画质！永远为false！</color>")]
    [InlineData("[1, 4, -1]", "在以下画质: (1)Fair, (4)无效画质, (-1)无效画质")]
    public void AConditionNamesItsLevels(string levels, string expected) => Assert.Equal(
        expected, Spawn<SwitchConditionQualityLevel>($$"""{ "qualityLevels": {{levels}} }""").ConditionDescription);

    [Fact]
    public void AFrameRateLockHoldsWhileActiveAndTakesAWriteAtAnyTime()
    {
        // A value other than 0 makes it visible that the lock turns vertical sync off and later
        // restores it.
        Screen.VSyncCount = 2;
        var frameLock = Spawn<LockFrameRate>("""{ "enabled": false, "frameRate": 45 }""");
        Assert.Equal((-1, 2), (Screen.TargetFrameRate, Screen.VSyncCount));

        frameLock.Enabled = true;
        Assert.Equal((45, 0), (Screen.TargetFrameRate, Screen.VSyncCount));

        frameLock.Enabled = false;
        Assert.Equal((-1, 2), (Screen.TargetFrameRate, Screen.VSyncCount));

        // A negative rate is raised to 0, and the write reaches the screen even though the lock is
        // disabled.
        frameLock.FrameRate = -5;
        Assert.Equal((0, 0), (frameLock.FrameRate, Screen.TargetFrameRate));
    }
}
