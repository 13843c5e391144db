/*
 * Exercises scene changes: which scene a command picks, how a fade wraps the change and how a
 * background load waits. The Command helper restarts the engine with First, Next and Home, in that
 * order, and spawns a LoadSceneCommand in First. Tests then execute it and step frames until the
 * black screen or the active scene reaches the expected state. The black screen and the audio
 * volume are global, so the fade tests check that both are restored.
 */
namespace Quillfen.App.Tests;

public sealed class SceneChangeTests : EngineTest
{
    private static GlobalBlackScreenTransition BlackScreen => GlobalBlackScreenTransition.Instance;

    [Fact]
    public void TheInitializationScenesJoinTheFirstOneUnlessLoaded()
    {
        // Boot is both the first scene and on the list, so loading it again would make it appear
        // twice in the result.
        Content.Add("initialization_scenes", """
            { "asset": "InitializationScenesLoader", "sceneNames": ["Boot", "Extra"] }
            """);
        RestartWithScenes(("Boot", ""), ("Extra", ""));

        Step();

        Assert.Equal(["Boot", "Extra"], Scenes.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// Build indexes follow the order in Command: First is 0, Next is 1 and Home is 2. Empty fields
    /// also lead to Home, so that is the command's default name.
    /// </summary>
    [Theory]
    [InlineData("{}", "Home")]
    [InlineData("""{ "targetSceneType": "BuildIndex", "buildIndex": 2 }""", "Home")]
    [InlineData("""{ "loadNextScene": true }""", "Next")]
    [InlineData("""{ "asyncLoad": true, "allowSceneActivation": true }""", "Home")]
    public void ASceneIsNamedInThreeWays(string fields, string expected)
    {
        Command(fields).Execute();

        Step(3);

        Assert.Equal(expected, Scenes.Active.Name);
    }

    [Theory]
    [InlineData("Home", "Home")]
    [InlineData("Nowhere", "First")]
    public void AFadeCoversTheChangeEvenWhilePausedAndAlwaysLifts(string target, string expected)
    {
        LoadSceneCommand command = Command($$"""
            { "sceneName": "{{target}}", "sceneTransition": { "enabled": true, "time": 1 } }
            """);
        (Clock.TimeScale, AudioListener.Volume) = (0f, 0.5f);

        command.Execute();
        // The old scene must still be active once the screen is fully covered and the sound has
        // faded, otherwise the change would be visible.
        StepUntil(() => BlackScreen.IsStateIn);
        Assert.Equal("First", Scenes.Active.Name);
        Near.Equal(0f, AudioListener.Volume, 0.01f);

        StepUntil(() => BlackScreen.IsStateOut && SceneSearch.AtPath("SceneTransition Finisher") is null);
        // Half of the transition's one second goes to fading in, hence 0.5. The volume ends at 1,
        // not at the 0.5 it had before, and a failed load must lift the screen just the same.
        Assert.Equal((expected, 1f, 0.5f), (Scenes.Active.Name, AudioListener.Volume, BlackScreen.DurationIn));
        if (target != expected)
            ExpectError("no scene 'Nowhere'");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeStoppedPartWayThroughItsFadeLiftsItAndStaysWhereItIs(bool byDeactivating)
    {
        LoadSceneCommand command = Command("""{ "sceneTransition": { "enabled": true, "time": 1 } }""");
        command.Execute();
        StepSeconds(0.5);
        Assert.True(BlackScreen.IsActiveAndEnabled && !BlackScreen.IsStateIn);

        if (byDeactivating)
            command.GameObject.SetActive(false);
        else
            command.Stop();
        StepUntil(() => BlackScreen.IsStateOut);
        // The extra second gives a load that outlived the stop time to show itself.
        StepSeconds(1);

        Assert.Equal(("First", 1f), (Scenes.Active.Name, AudioListener.Volume));
    }

    [Fact]
    public void ABackgroundLoadWaitsToBeActivatedAndIsMadeOnlyOnce()
    {
        LoadSceneCommand command = Command("""{ "loadSceneMethod": "AsyncOnExecute" }""");
        command.Execute();
        Step(5);
        // The first load is still waiting, so this second call must only warn and not start
        // another.
        command.Execute();
        Step(5);
        Assert.Equal("First", Scenes.Active.Name);
        ExpectWarning("is not null, cannot create another one!");

        command.ActivateAsyncLoadedScene();
        Step();
        Assert.Equal("Home", Scenes.Active.Name);
    }

    private LoadSceneCommand Command(string fields)
    {
        RestartWithScenes(("First", ""), ("Next", ""), ("Home", ""));
        return Spawn<LoadSceneCommand>(fields);
    }
}
