namespace Quillfen.Flow;

/// <summary>A sample of <see cref="Fsm{T, U}"/>: click the object to make it attack, and press space to jump.</summary>
[Requires<FsmExampleIdleState>, Requires<FsmExampleAttackState>]
public sealed class FsmExample : Scriptling
{
    public enum StateTypes
    {
        Invalid = 0,
        Idle = 1,
        Attack = 2,
    }

    /// <summary>Null before the first frame.</summary>
    public Fsm<FsmExample, StateTypes>? StateMachine { get; private set; }

    public FsmExampleState? CurrentState => StateMachine?.CurrentState as FsmExampleState;

    protected override void OnFirstFrame()
    {
        StateMachine = new Fsm<FsmExample, StateTypes>(this);
        StateMachine.AddStates(GetComponents<FsmExampleState>());
        StateMachine.GotoState(StateTypes.Idle);
    }

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(KeyCode.Space))
            CurrentState?.Jump();
    }
}
