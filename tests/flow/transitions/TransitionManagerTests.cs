/*
 * Exercises the states of a TransitionManager: which events a request raises, in what order, and
 * what becomes of a delay that is reversed, cut short or orphaned. Page spawns the object and
 * subscribes to its events, whose notes go to the Journal for AssertNotes to compare. AssertNotes
 * also empties the notes, so a later check sees just what came after the previous one. The figures
 * rest on eight steps to a second.
 */
using static Quillfen.Flow.TransitionManager;

namespace Quillfen.Flow.Tests;

/// <summary>An event is noted as its name, "!" if it is instant, and the earlier state that it reports.</summary>
public sealed class TransitionManagerTests : FlowTest
{
    [Fact]
    public void AFirstShowHidesAtOnceBeforeItShows()
    {
        TransitionManager page = Page("{}", active: false);
        page.TransitionIn();

        // The state is still Unkown, so the manager first settles it with an instant hide that
        // matches the inactive object, and then shows from Out.
        AssertNotes("OutTriggered!:Unkown OutStarted!:Unkown OutCompleted!:TransitionOut "
            + "InTriggered:Out InStarted:Out InCompleted:TransitionIn");
        Assert.True(IsOn("Page"));
    }

    [Fact]
    public void AFirstHideOfWhatStartsShownShowsAtOnceAndThenTakesItsDelay()
    {
        TransitionManager page = Page("""{ "outWhenAwake": false, "delayOut": 0.5 }""");
        // The object starts active, so the unknown state is settled as In before the inverse, a
        // hide, is triggered. That hide then waits 0.5 s, four steps.
        page.TransitionInversely();
        AssertNotes("InTriggered!:Unkown InStarted!:Unkown InCompleted!:TransitionIn OutTriggered:In");

        Assert.Equal(4, StepUntil(() => !IsOn("Page")));
        AssertNotes("OutStarted:In OutCompleted:TransitionOut");
    }

    [Fact]
    public void ARequestForTheStateReachedCompletesAgainButAWriteDoesNot()
    {
        TransitionManager page = Page("{}");
        page.GameObject.SetActive(true);
        // Page hides as it awakes, before the events are subscribed, so the state is already Out
        // and this write raises nothing. The request after it reports completion again, without
        // Triggered or Started.
        page.IsStateIn = false;
        page.TransitionOut();
        AssertNotes("OutCompleted:Out");
        Assert.False(IsOn("Page"));

        page.IsStateIn = true;
        Journal.Notes.Clear();
        page.IsStateIn = true;
        page.TransitionIn(true);
        AssertNotes("InCompleted!:In");
    }

    [Fact]
    public void AShowDelayKeepsTheObjectInactiveUntilAnInstantRequestCutsItShort()
    {
        TransitionManager page = Page("""{ "delayIn": 1 }""");
        page.TransitionIn();
        Step(4);
        page.TransitionIn();
        Assert.False(IsOn("Page"));

        page.TransitionIn(true);
        // Eight more steps outlast the 1 s delay that was cut short at half; a leftover timer
        // would add a second InStarted.
        Step(8);
        AssertNotes("InTriggered:Out InStarted!:Out InCompleted!:TransitionIn");
    }

    [Theory]
    [InlineData("true", StateTypes.In)]
    [InlineData("false", StateTypes.TransitionIn)]
    public void OnlyARealTimeDelayElapsesWhilePaused(string ignoreTimeScale, StateTypes state)
    {
        Clock.TimeScale = 0;
        TransitionManager page = Page($$"""{ "delayIn": 1, "ignoreTimeScale": {{ignoreTimeScale}} }""");
        page.TransitionIn();
        Step(8);

        Assert.Equal(state, page.State);
    }

    [Fact]
    public void AReversedOrInterruptedHideNeverCompletesAndItsRoutineWaitsOn()
    {
        TransitionManager page = Page("""{ "delayOut": 1 }""");
        page.TransitionIn();
        Routine hiding = Journal.StartRoutine(page.TransitionOutCoroutine());
        // The write reverses the hide during its delay. Sixteen steps are twice that delay, enough
        // for a stale timer to show itself.
        page.IsStateIn = true;
        Step(16);
        Assert.True(page.IsStateIn);

        page.TransitionOut();
        page.GameObject.SetActive(false);
        Step(16);
        Assert.Equal(StateTypes.Unkown, page.State);
        Assert.DoesNotContain(Journal.Notes, note => note.StartsWith("OutCompleted"));
        Assert.False(hiding.IsDone);

        // Deactivation left the state Unkown, and this hide of an inactive object skips the 1 s
        // delay, so one step lets the waiting routine end.
        page.TransitionOut();
        Step();
        Assert.True(hiding.IsDone);
    }

    [Fact]
    public void AWaitForAStateEndsWithItsManager()
    {
        TransitionManager page = Page("""{ "delayOut": 1 }""");
        page.TransitionIn();
        Routine hiding = Journal.StartRoutine(page.TransitionOutCoroutine());
        page.GameObject.DestroyNow();
        Step();

        Assert.True(hiding.IsDone);
    }

    [Fact]
    public void TheDelayOfAManagerThatWasDestroyedBeforeItEverLivedEndsSilently()
    {
        TransitionManager page = Page("""{ "delayIn": 1 }""", active: false);
        page.TransitionIn();
        page.GameObject.DestroyNow();
        // Drops the notes of the request itself, so that anything found later must come from the
        // delay.
        Journal.Notes.Clear();
        Step(16);

        AssertNotes("");
    }

    [Fact]
    public void ADestroyedDelayHostIsReplaced()
    {
        TransitionManager page = Page("""{ "delayIn": 1, "delayOut": 1 }""");
        page.TransitionIn();
        // The delay runs on a separate object. With that gone, the hide needs a new host to finish
        // in its eight steps.
        SceneSearch.First<TimeDelayCoroutinePlayer>()!.GameObject.DestroyNow();
        page.TransitionOut();

        Assert.Equal(8, StepUntil(() => page.IsStateOut));
    }

    private TransitionManager Page(string fields, bool active = true)
    {
        Spawn($$"""
            { "name": "Page", "active": {{(active ? "true" : "false")}},
              "components": { "SimpleTransitionManager": {{fields}} } }
            """);
        var page = At<TransitionManager>("Page");
        page.TransitionInTriggered += Noting("InTriggered");
        page.TransitionInStarted += Noting("InStarted");
        page.TransitionInCompleted += Noting("InCompleted");
        page.TransitionOutTriggered += Noting("OutTriggered");
        page.TransitionOutStarted += Noting("OutStarted");
        page.TransitionOutCompleted += Noting("OutCompleted");
        return page;

        TransitionBegunEventHandler Noting(string name) =>
            (_, isInstant, before) => Journal.Note($"{name}{(isInstant ? "!" : "")}:{before}");
    }
}
