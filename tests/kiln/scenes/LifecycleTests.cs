/*
 * Pins down the order in which components are created, switched on and off, and destroyed. Probe
 * components note each event under their label or object name; a test triggers a change, then
 * Probe.Take returns the notes joined by spaces and empties them. Probe.On attaches an action to
 * one event, which lets a test change the hierarchy while the engine is still walking it. Notes
 * left by the set-up have to be taken before the part under test.
 */
namespace Kiln.Tests;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Starts inactive, so no hook runs until a test activates the root. c sits two levels down and
    /// d is a disabled component on an active child.
    /// </summary>
    private const string Family = """
        {
          "name": "a", "active": false, "components": { "Probe": {} },
          "children": [
            { "name": "b", "components": { "Probe": {} },
              "children": [{ "name": "c", "components": { "Probe": {} } }] },
            { "name": "d", "components": { "Probe": { "enabled": false } } }
          ]
        }
        """;

    [Fact]
    public void CreationWaitsForTheFirstActivationAndIncludesDisabledComponents()
    {
        GameObject root = Spawn(Family);
        Step();
        Assert.Equal("", Probe.Take());

        // The whole subtree already counts as active when the first creation hook runs, although c
        // itself has not been created yet.
        Probe.On("a.create", _ => Assert.True(At("a/b/c").ActiveInHierarchy));
        root.SetActive(true);
        // Creation covers the disabled d, but switching on does not. All creations come before the
        // first activation.
        Assert.Equal("a.create b.create c.create d.create a.on b.on c.on", Probe.Take());

        root.SetActive(false);
        root.SetActive(true);
        At<Probe>("a/d").Enabled = true;
        Assert.Equal("a.off b.off c.off a.on b.on c.on d.on", Probe.Take());
    }

    /// <summary>
    /// A hook that hides an object drops the events still pending below it. In the second case b
    /// and c miss their creation while d and a carry on. In the last case c was not yet on when a
    /// went off, so it gets neither c.on nor c.off.
    /// </summary>
    [Theory]
    [InlineData("a.create", "a", "a.create")]
    [InlineData("a.create", "a/b", "a.create d.create a.on")]
    [InlineData("a.on", "a/b", "a.create b.create c.create d.create a.on")]
    [InlineData("b.on", "a", "a.create b.create c.create d.create a.on b.on a.off b.off")]
    public void AHookThatSwitchesAnObjectOffCancelsWhatWasPending(string hook, string switchedOff, string expected)
    {
        GameObject root = Spawn(Family);
        Probe.On(hook, _ => At(switchedOff).SetActive(false));

        root.SetActive(true);

        Assert.Equal(expected, Probe.Take());
    }

    [Fact]
    public void AComponentThatHidesItsObjectAtCreationLeavesItsNeighboursUnactivated()
    {
        Probe.On("2.create", probe => probe.GameObject.SetActive(false));
        GameObject host = Spawn("""
            { "components": { "Probe": { "label": "1" }, "Probe#2": { "label": "2" }, "Probe#3": { "label": "3" } } }
            """);
        Assert.Equal("1.create 2.create", Probe.Take());

        host.SetActive(true);
        // The first two are not created again. The third catches up on its creation, and then all
        // three are switched on together.
        Assert.Equal("3.create 1.on 2.on 3.on", Probe.Take());
    }

    [Fact]
    public void SwitchingOffAndOnInsideCreationActivatesOnceAndAfterIt()
    {
        // Switching back on inside the hook must not activate at once: \"created\" is noted before
        // the single a.on.
        Probe.On("a.create", probe =>
        {
            probe.GameObject.SetActive(false);
            probe.GameObject.SetActive(true);
            Probe.Note("created");
        });

        new GameObject("a").AddComponent<Probe>();

        Assert.Equal("a.create created a.on", Probe.Take());
    }

    [Fact]
    public void AnObjectThatComesBackInsideADeactivationHookRestartsItsOtherScripts()
    {
        GameObject root = Spawn(Family);
        root.SetActive(true);
        Probe.Take();
        Probe.On("a.off", _ => root.SetActive(true));

        root.SetActive(false);

        // The root comes back while b and c still wait for their turn to go off. Each of them gets
        // a full off and on pair, so no script misses the restart. The disabled d takes no part.
        Assert.Equal("a.off a.on b.off b.on c.off c.on", Probe.Take());
        // Replaces the hook, because it would otherwise bring the root back at any later a.off,
        // such as one during disposal.
        Probe.On("a.off", _ => { });
    }

    [Fact]
    public void AnObjectMovedIntoADyingOneIsToldOfItsEnd()
    {
        Probe host = Spawn<Probe>(name: "host"), guest = Spawn<Probe>(name: "guest");
        Probe.Take();
        // The guest arrives after its new parent has already had both of its events, so the walk
        // has to pick up late children for the guest to hear anything.
        Probe.On("host.destroy", _ => guest.Transform.SetParent(host.Transform));

        host.GameObject.DestroyNow();

        Assert.Equal("host.off host.destroy guest.off guest.destroy", Probe.Take());
    }

    [Fact]
    public void ExecutionOrderGoesBeforeTheHierarchy()
    {
        Spawn("""
            { "name": "a", "components": { "Probe": {} }, "children": [{ "name": "b", "components": { "Early": {} } }] }
            """);

        // Early has a lower execution order than Probe, so the child finishes creation and
        // activation before its parent starts. With equal orders the parent would come first.
        Assert.Equal("b.create b.on a.create a.on", Probe.Take());
    }

    [Fact]
    public void DestructionIsDeferredAndFollowsDeactivation()
    {
        GameObject root = Spawn(Family);
        root.SetActive(true);
        Probe inner = At<Probe>("a/b/c");
        // The set checks that destruction leaves the hash code and equality of the component
        // unchanged; otherwise the lookup at the end would fail.
        HashSet<object> set = [inner];
        Probe.Take();

        root.Destroy();
        // A second request before the step must not repeat the events. d gets d.destroy without
        // d.off because it was disabled and so was not on.
        root.Destroy();
        Assert.True(inner.IsPresent());
        Step();

        Assert.Equal("a.off b.off c.off a.destroy b.destroy c.destroy d.destroy", Probe.Take());
        Assert.True(((object)inner).IsMissing());
        Assert.Contains(inner, set);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void ADelayedDestroyCountsScaledTime()
    {
        Probe probe = Spawn<Probe>();
        Clock.TimeScale = 0.5f;
        probe.Destroy(1f);

        // At half speed one scaled second takes two seconds of steps, and 120 steps make that 60
        // steps a second. Destroying the component leaves its object alive.
        Assert.Equal(120, StepUntil(() => probe.IsDestroyed));
        Assert.True(probe.GameObject.IsPresent());
        Assert.Null(probe.GameObject.GetComponent<Probe>());
    }

    [Fact]
    public void ReparentingActivatesAndDeactivates()
    {
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        Probe probe = new GameObject("a", hidden.Transform).AddComponent<Probe>();

        probe.Transform.SetParent(null);
        probe.Transform.SetParent(hidden.Transform);
        // Would put hidden below its own descendant. The move is refused with an error and causes
        // no events.
        hidden.Transform.SetParent(probe.Transform);

        Assert.Equal("a.create a.on a.off", Probe.Take());
        ExpectError("cannot become a child");
    }

    [Fact]
    public void RequiredComponentsComeFirstAndTakeTheirListedFields()
    {
        GameObject added = new GameObject().AddComponent<NeedsMiddle>().GameObject;
        // Early derives from Probe and so meets Middle's requirement without a plain Probe being
        // added. It is listed after NeedsMiddle, yet it moves ahead of it and keeps its label.
        GameObject loaded = Spawn("""{ "components": { "NeedsMiddle": {}, "Early": { "label": "x" } } }""");

        Assert.Equal(
            ["Transform", "Probe", "Middle", "NeedsMiddle"], added.Components.Select(each => each.GetType().Name));
        Assert.Equal(
            ["Transform", "Early", "Middle", "NeedsMiddle"], loaded.Components.Select(each => each.GetType().Name));
        Assert.Equal("x", loaded.GetComponent<Probe>()!.label);

        var bare = new GameObject("bare");
        // Collider stands for several kinds, so none is added on its own and the call throws. The
        // object must be left with its Transform alone, and the same call succeeds once a
        // BoxCollider is there.
        var refused = Assert.Throws<InvalidOperationException>(() => bare.AddComponent<NeedsACollider>());
        Assert.Equal("NeedsACollider needs a kind of Collider on bare", refused.Message);
        Assert.Equal(["Transform"], bare.Components.Select(each => each.GetType().Name));
        bare.AddComponent<BoxCollider>();
        Assert.NotNull(bare.AddComponent<NeedsACollider>());
    }

    [Fact]
    public void QuitReachesEveryComponentBeforeAnyTearDown()
    {
        Spawn<Probe>(name: "a");
        Spawn<Probe>(name: "b").GameObject.SetActive(false);
        Probe.Take();

        Engine.Dispose();

        // The inactive b still hears the quit. It has no b.off because it was switched off
        // earlier, and that note was already taken.
        Assert.Equal("a.quit b.quit a.off a.destroy b.destroy", Probe.Take());
    }

    [Fact]
    public void EditModeRunsOnlyTheScriptsThatAskForIt()
    {
        Restart(isPlaying: false);

        Spawn("""{ "components": { "Probe": { "label": "game" }, "Builder": { "label": "tool" } } }""");

        // The attribute on the derived Builder is enough to run it; the plain Probe beside it
        // stays silent.
        Assert.Equal("tool.create tool.on", Probe.Take());
    }

    [ExecutionOrder(-5)]
    private sealed class Early : Probe;

    [RunsInEditMode]
    private sealed class Builder : Probe;

    [Requires<Probe>]
    private sealed class Middle : Scriptling;

    [Requires<Middle>]
    private sealed class NeedsMiddle : Scriptling;

    [Requires<Collider>]
    private sealed class NeedsACollider : Scriptling;
}
