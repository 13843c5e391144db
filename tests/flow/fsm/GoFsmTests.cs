/*
 * Tests a state machine made of game objects, in which each state is a child of the controller and
 * only the current one is active. Goto on a state asks its controller to switch, event triggers
 * report entries and exits, and a command state moves on when its command ends. The tests read the
 * result from which children are on and from the notes that triggers leave. They also cover the
 * start order, deactivation, destruction and wrong setups.
 */
namespace Quillfen.Flow.Tests;

public sealed class GoFsmTests : FlowTest
{
    private const string Controller = """ "GoFsmController": { "defaultState": "A" } """;
    private const string State = """ "GoFsmState": {} """;

    /// <summary>
    /// None is the value reported for a state without a mapping. Unused is deliberately left out of
    /// the mapping to test a request that cannot be met.
    /// </summary>
    public enum Phase
    {
        None,
        First,
        Unused,
    }

    [Fact]
    public void OnlyTheCurrentStateIsActiveAndAnInactiveMachineRestsInItsDefault()
    {
        // The default A is the second child, so starting in it cannot come from taking the first
        // one.
        Build<GoFsmController>(Controller, Node("B", State), Node("A", State));
        Assert.Equal((true, false), (IsOn("It/A"), IsOn("It/B")));
        At<GoFsmState>("It/B").Goto();
        Assert.Equal((false, true), (IsOn("It/A"), IsOn("It/B")));
        // Deactivating the machine takes it back from B to A, so it is found in its default when
        // it is activated again.
        At("It").SetActive(false);
        Assert.Equal((true, false), (IsOn("It/A"), IsOn("It/B")));
    }

    [Theory]
    [InlineData(Controller)]
    [InlineData(""" "GoFsmController": { "gotoDefaultStateOnEnable": false } """)]
    public void TriggersFireOncePerEntryAndExitWhereverTheySit(string controller)
    {
        // One trigger sits on A and is switched off along with it, the other on a sibling that is
        // no state. Both must report the start and each later exit and entry exactly once. The
        // second row names no default and still has to begin in A.
        Build<GoFsmController>(
            controller,
            Node("A", $"{State}, {Trigger(".", "own")}"),
            Node("B", State),
            Node("Watcher", Trigger("../A", "far")));
        Assert.Equal(["far+", "own+"], TakeNotes());

        At<GoFsmState>("It/B").Goto();
        At<GoFsmState>("It/A").Goto();
        Assert.Equal(["far+", "far-", "own+", "own-"], TakeNotes());

        static string Trigger(string state, string name) => $$"""
            "GoFsmStateEventTrigger": {
              "goFsmState": "{{state}}", "onBegin": {{Note(name + "+")}}, "onEnd": {{Note(name + "-")}}
            }
            """;

        // Sorts the notes, since the order between the two triggers is not part of the test, and
        // clears them so that each call returns only new ones. In ordinal order "+" comes before
        // "-".
        string[] TakeNotes()
        {
            string[] notes = [.. Journal.Notes.Order(StringComparer.Ordinal)];
            Journal.Notes.Clear();
            return notes;
        }
    }

    [Fact]
    public void ATriggerThatBuildsTheMachineAndIsSwitchedOffByItStaysSilent()
    {
        // B comes first, so its trigger reaches the machine before A is set up. Starting A then
        // turns B off together with the trigger, which must not report a beginning.
        Build<GoFsmController>(
            """ "GoFsmController": { "defaultState": "A", "gotoDefaultStateOnEnable": false } """,
            Node("B", $$"""
                {{State}}, "GoFsmStateEventTrigger": { "goFsmState": "../A", "onBegin": {{Note("begun")}} }
                """),
            Node("A", State));

        Assert.False(IsOn("It/B"));
        AssertNotes("");
    }

    [Fact]
    public void ACommandStateMovesOnWhenItsCommandEndsButNotWhenItIsStopped()
    {
        Build<GoFsmController>(
            Controller,
            Node("A", """
                "GoFsmCommandState": { "stateCommand": ".", "autoNextState": "../B" }, "WaitTimeCommand": {}
                """),
            Node("B", State));
        Assert.Equal(8, StepUntil(() => IsOn("It/B")));

        // Entering A again starts its command afresh.
        At<GoFsmState>("It/A").Goto();
        var wait = At<WaitTimeCommand>("It/A");
        Assert.True(wait.IsExecuting);
        wait.Stop();
        // Twice the length of the wait, so a move that was merely late would show.
        Step(16);
        Assert.True(IsOn("It/A"));
    }

    [Fact]
    public void AnEnumerationFrontKnowsOnlyTheStatesItMaps()
    {
        var front = Build<PhaseController>(
            Controller + """
                , "GoFsmTests.PhaseController": { "typeByStateDict": { "keys": ["B"], "values": ["First"] } }
                """,
            Node("A", State),
            Node("B", State));
        Assert.Equal(Phase.None, front.CurrentStateType);

        front.GotoState(Phase.First);
        // No state is mapped to this value, so the machine stays in B.
        front.GotoState(Phase.Unused);
        Assert.Equal(Phase.First, front.CurrentStateType);
        Assert.True(IsOn("It/B"));
    }

    [Fact]
    public void MissingStatesAndOwnersAreReported()
    {
        Spawn<GoFsmController>("""{ "gotoDefaultStateOnDisable": false }""");
        ExpectWarning("state is null!");
        Spawn<GoFsmState>(name: "Stray").Goto();
        ExpectWarning("Owner is null, cannot Goto state: Stray (GoFsmState)");
    }

    [Fact]
    public void DestroyingAMachineOutsideItsDefaultStateIsQuiet()
    {
        // Leaving the default first matters: going inactive would send the machine back to A, and
        // during destruction that attempt must not warn.
        Build<GoFsmController>(Controller, Node("A", State), Node("B", State));
        At<GoFsmState>("It/B").Goto();
        At("It").DestroyNow();

        Assert.DoesNotContain("state is null!", Warnings);
    }

    /// <summary>
    /// Gives the generic controller a concrete type that component JSON can name.
    /// </summary>
    public sealed class PhaseController : EnumGoFsmController<Phase>;
}
