/*
 * Checks how scenes are loaded, replaced and refused. The constructor restarts the engine with
 * three named scenes, enters One as the first, and takes its creation notes so that each test
 * begins with none. Scenes.Load queues its work, and a later Step tears down the old scene and
 * builds the new one. Probe notes and expected errors show what happened and in which order.
 */
namespace Kiln.Tests;

public sealed class SceneLoadingTests : EngineTest
{
    private static readonly PerRun<string> SeenAtStartUp = new(() => "");

    public SceneLoadingTests()
    {
        RestartWithScenes(
            ("One", """{ "name": "one", "components": { "Probe": {} } }"""),
            ("Two", """{ "name": "two", "components": { "Probe": {} } }"""),
            ("Broken", """{ "components": { "Probe": {}, "Nonsense": {} } }"""));
        Probe.Take();
    }

    /// <summary>
    /// The hook before the first scene sees no roots and the one after it sees the root of One. The
    /// text must hold one pass of both.
    /// </summary>
    [Fact]
    public void StartUpHooksRunAroundTheFirstScene() => Assert.Equal("before:0 after:1", SeenAtStartUp.Value);

    [Fact]
    public void ASingleLoadTearsTheOldSceneDownFirstAndKeepsWhatIsKept()
    {
        Scene old = Scenes.Active;
        var kept = new GameObject("kept");
        kept.SetActive(false);
        kept.KeepAcrossScenes();
        // The object is made in the middle of the tear-down. Its label is set after AddComponent
        // returns, so creation and activation are noted under the object's name and its end under
        // \"stray\". It must be gone before two.create.
        Probe.On("one.destroy", _ => new GameObject($"left in {Scenes.Active}").AddComponent<Probe>().label = "stray");
        Scenes.SceneLoaded += (scene, _) => Probe.Note($"loaded:{scene}");

        Scenes.Load("Two");
        Assert.Same(old, Scenes.Active);
        Step();

        Assert.Equal(
            "one.off one.destroy left in One.create left in One.on stray.off stray.destroy "
            + "two.create two.on loaded:Two",
            Probe.Take());
        Assert.True(kept.IsPresent());
        Assert.Equal(1, Scenes.Active.BuildIndex);

        Scene second = Scenes.Active;
        // Loading the scene that is already active builds a new Scene instead of keeping the old
        // one.
        Scenes.Load(1);
        Step();
        Assert.NotSame(second, Scenes.Active);
    }

    [Fact]
    public void ATearDownThatNeverEndsIsCutOffWithAnError()
    {
        int made = 0;
        // Each heir makes the next as it is destroyed, so this chain has no end of its own. It is
        // cut off with one error once heir 15 exists, and Two is still entered.
        Probe.On("heir.destroy", _ => new GameObject($"heir {++made}").AddComponent<Probe>().label = "heir");
        Probe.On("one.destroy", _ => new GameObject("heir 0").AddComponent<Probe>().label = "heir");

        Scenes.Load("Two");
        Step();

        Assert.Equal(1, ExpectError("Destruction hooks kept making objects, such as 'heir 15'"));
        Assert.Equal(("Two", 15), (Scenes.Active.Name, made));

        // A chain that ends is no fault.
        Probe.On("heir.destroy", _ => { });
        Probe.On("two.destroy", _ => new GameObject("heir").AddComponent<Probe>().label = "heir");
        Scenes.Load("One");
        Step();
    }

    [Fact]
    public void AnAdditiveLoadLeavesTheActiveScene()
    {
        Scenes.Load("Two", SceneLoadMode.Additive);
        Step();

        Assert.Equal(["One", "Two"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("two.create two.on", Probe.Take());
    }

    [Fact]
    public void AHeldLoadStaysAtNineTenthsUntilAllowed()
    {
        SceneLoad load = Scenes.LoadAsync("Two")!;
        load.AllowActivation = false;
        Step(5);
        // Holding back stops the load at 0.9 however many steps pass, and no component of Two is
        // created meanwhile.
        Assert.Equal((0.9f, false, ""), (load.Progress, load.IsDone, Probe.Take()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((1f, true, "Two"), (load.Progress, load.IsDone, Scenes.Active.Name));
    }

    [Fact]
    public void AnUnknownOrFaultySceneChangesNothing()
    {
        Scenes.Load("Three");
        Scenes.Load(7);
        Scenes.Load("Broken");
        Step(2);

        Assert.Equal(2, ExpectError("has no scene"));
        Assert.Equal(1, ExpectError("Scenes/Broken.jsonc:1"));
        // The broken scene fails before One is touched, so One's probe notes nothing, not even an
        // off.
        Assert.Equal(("One", ""), (Scenes.Active.Name, Probe.Take()));
    }

    [Fact]
    public void AStartingSceneIsCheckedAtOnceAndEnteredAfterTheFirstFrame()
    {
        // A faulty starting scene throws out of the restart itself, whereas a faulty Scenes.Load
        // is logged.
        Assert.Throws<DataException>(() => Restart(goToScene: "Broken"));

        Restart(goToScene: "Two");
        Step();
        // The first frame still belongs to One; the switch happens in the second step.
        Assert.Equal("One", Scenes.Active.Name);
        Step();
        Assert.Equal("Two", Scenes.Active.Name);
    }

    [StartupHook(StartupMoment.BeforeFirstScene)]
    private static void Before() => SeenAtStartUp.Value += $"before:{Scenes.Active.Roots.Count}";

    [StartupHook(StartupMoment.AfterFirstScene)]
    private static void After() => SeenAtStartUp.Value += $" after:{Scenes.Active.Roots.Count}";
}
