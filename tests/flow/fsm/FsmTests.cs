/*
 * Tests two state machines and their samples. Fsm finds its states by an id and passes them an
 * owner, here the journal, in which the states note whom they follow and whom they give way to.
 * TypedFsm finds states by their type, shares one instance between owners and keeps the current
 * state in the owner. The tests check the order of callbacks, going to the same state again, the
 * stack, and redirection from inside an event.
 */
namespace Quillfen.Flow.Tests;

public sealed class FsmTests : FlowTest
{
    private readonly Fsm<Journal, int> machine;

    public FsmTests()
    {
        // The journal is the owner, so states write straight into what AssertNotes reads. No state
        // is current yet and the id is 0, the default of int, which is why the first transition
        // reports 0 as the previous state.
        machine = new Fsm<Journal, int>(Journal);
        machine.AddStates(new NotedState(1), new NotedState(2), new NotedState(3));
    }

    [Fact]
    public void ATransitionEndsSwitchesAnnouncesAndThenBegins()
    {
        machine.StateEnd += id => Journal.Note($"End({id})");
        machine.StateBegin += id => Journal.Note($"Begin({id})");
        machine.StateChange += (id, previous) => Journal.Note($"Change({id},{previous})");

        machine.GotoState(1);
        // Going to the current state is ignored, so the notes below hold one transition only.
        machine.GotoState(1);
        AssertNotes("End(0) Begin(1) Change(1,0) 1-from-0");
        machine.GotoState(2);
        // Shows the full order: StateEnd, EndState of the old state, StateBegin, StateChange, and
        // last BeginState of the new one. The first transition lacks the EndState note because
        // there is no state 0.
        AssertNotes("End(1) 1-to-2 Begin(2) Change(2,1) 2-from-1");
        // Unlike GotoState, this ends and begins the current state again.
        machine.ForceGotoState(2);
        AssertNotes("End(2) 2-to-2 Begin(2) Change(2,2) 2-from-2");

        // An unknown id is logged as an error before anything ends, so state 2 stays current.
        machine.GotoState(9);
        ExpectError("Fail to go to state[9] because no state with this ID added.");
        Assert.True(machine.IsInState(2));
    }

    [Fact]
    public void APopReturnsToTheStateThatWasPushedUnlessItWasRemoved()
    {
        machine.PushState(1);
        machine.PushState(2);
        machine.GotoState(3);
        // State 2 leaves the machine while 3 is current, so popping must arrive at 1. The next pop
        // finds nothing, returns null and warns.
        machine.RemoveState(machine.GetState(2)!);

        Assert.Equal(1, machine.PopState()?.StateId);
        Assert.Equal(1, machine.CurrentStateId);
        Assert.Null(machine.PopState());
        ExpectWarning("No state to pop!");
    }

    [Fact]
    public void AStateChosenByAListenerBeginsOnce()
    {
        // StateChange comes before BeginState, so the listener moves on to 2 before state 1 has
        // begun. State 1 therefore gets an end without a beginning, and the outer transition must
        // not begin anything afterwards. The nested event asks for 2 again, which is ignored
        // because 2 is current by then.
        machine.StateChange += (_, _) => machine.GotoState(2);
        machine.GotoState(1);

        AssertNotes("1-to-2 2-from-1");
    }

    [Fact]
    public void TypedStatesAreSharedWhileEachOwnerKeepsItsOwnTime()
    {
        var quick = Build<TypedFsmExample>("""
            "MeshRenderer": { "material": {} },
            "TypedFsmExample": { "idleTimeRange": [1, 1], "attackTimeRange": [1, 1], "speed": 40 }
            """);
        var slow = Spawn("""
            { "components": { "MeshRenderer": {}, "TypedFsmExample": { "idleTimeRange": [9, 9] } } }
            """).GetComponent<TypedFsmExample>()!;
        Step();
        // Both owners use the very same state object, so anything that differs between them, such
        // as the elapsed time, cannot be kept in the state.
        Assert.Same(quick.CurrentState, slow.CurrentState);
        Assert.Equal(Color.Gray, At<Renderer>("It").Material?.Color);

        StepUntil(() => quick.CurrentState is TypedFsmExample.AttackState);
        // The slow owner idles for 9 seconds against 1 for the quick one, so it has to be idle
        // still.
        Assert.IsType<TypedFsmExample.IdleState>(slow.CurrentState);
        Assert.Equal(Color.Red, At<Renderer>("It").Material?.Color);
        StepUntil(() => quick.CurrentState is TypedFsmExample.IdleState);
        // One second of attack at a speed of 40 turns the object by 40 degrees.
        Near.Equal(Quaternion.FromEuler(0, 40, 0), quick.Transform.Rotation);

        Assert.Contains("needs a kind of Renderer", Assert.ThrowsAny<Exception>(() => Spawn<TypedFsmExample>()).Message);
    }

    [Fact]
    public void ATypedStateOverridesWhatItNeedsAndGoingToItAgainEndsAndBeginsIt()
    {
        var owner = new TypedOwner();
        TypedFsm<TypedOwner>.GotoState<NotedTypedState>(owner);
        // Unlike Fsm.GotoState, going to the current typed state again ends and begins it, hence
        // the "end" and second "begin" in the list.
        TypedFsm<TypedOwner>.GotoState<NotedTypedState>(owner);
        TypedFsm<TypedOwner>.GotoState<BareTypedState>(owner);
        // BareTypedState overrides nothing, so running its logic and entering it again must
        // neither throw nor add a note.
        owner.CurrentState!.ExecuteStateLogicOf(owner);
        TypedFsm<TypedOwner>.GotoState<BareTypedState>(owner);

        Assert.Equal(["begin after none", "end", "begin after NotedTypedState", "end"], owner.Notes);
    }

    [Fact]
    public void TheSampleAttacksWhenClickedAndComesToRestAgain()
    {
        // The click below is aimed at the middle of the screen, and this camera looks from there
        // at the collider at the origin.
        Spawn("""{ "name": "Camera", "tag": "MainCamera", "position": [0, 0, -5], "components": { "Camera": {} } }""");
        var sample = Build<FsmExample>("""
            "BoxCollider": {}, "MeshRenderer": { "material": {} },
            "FsmExampleIdleState": { "enabled": false },
            "FsmExampleAttackState": { "enabled": false, "tintColor": "#ff0000" },
            "FsmExample": {}
            """);
        Step();
        TapKey(KeyCode.Space);
        Near.Equal(new Vector3(1.1f), sample.Transform.LocalScale);

        ClickOn(Screen.Size / 2);
        Step();
        Assert.Equal(Color.Red, At<Renderer>("It").Material?.Color);
        // Exactly one element is drawn, so the idle state no longer shows its text.
        Assert.Equal("State: Attack\nPress space bar.", Assert.Single(Gui.Elements).Text);
        StepUntil(() => sample.CurrentState is FsmExampleIdleState, withinSeconds: 5);
    }

    [Fact]
    public void StatesMayBeKnownByTextsAndThenNoStateIsNull()
    {
        var named = new Fsm<Journal, string>(Journal);
        named.AddState(new NamedState("idle"));
        // With a reference type as id, "no state" is null, where the int machine gives 0.
        Assert.Null(named.CurrentStateId);

        named.GotoState("idle");
        named.ForceGotoState("idle");
        AssertNotes("from-nothing to-idle from-idle");
    }

    /// <summary>
    /// Holds the current state itself, as TypedFsm requires of its owners, and collects the notes
    /// that the shared states write.
    /// </summary>
    private sealed class TypedOwner : ITypedFsmClient<TypedOwner>
    {
        public TypedFsmState<TypedOwner>? CurrentState { get; set; }

        public List<string> Notes { get; } = [];
    }

    private sealed class NotedTypedState : TypedFsmState<TypedOwner>
    {
        public override void BeginStateOf(TypedOwner owner, TypedFsmState<TypedOwner>? previousState) =>
            owner.Notes.Add($"begin after {previousState?.GetType().Name ?? "none"}");

        public override void EndStateOf(TypedOwner owner, TypedFsmState<TypedOwner> newState) => owner.Notes.Add("end");
    }

    private sealed class BareTypedState : TypedFsmState<TypedOwner>;

    private sealed class NamedState(string id) : SimpleFsmState<Journal, string>
    {
        public override string StateId => id;

        public override void BeginState(string? previousState) => Owner?.Note($"from-{previousState ?? "nothing"}");

        public override void EndState(string newState) => Owner?.Note($"to-{newState}");
    }

    private sealed class NotedState(int id) : SimpleFsmState<Journal, int>
    {
        public override int StateId => id;

        public override void BeginState(int previousState) => Owner?.Note($"{id}-from-{previousState}");

        public override void EndState(int newState) => Owner?.Note($"{id}-to-{newState}");
    }
}
