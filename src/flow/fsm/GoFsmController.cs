namespace Quillfen.Flow;

/// <summary>
/// A state machine whose states are the <see cref="GoFsmState"/> components below it. A state's object is active
/// exactly while that state is current.
/// </summary>
public sealed class GoFsmController : Scriptling
{
    /// <summary>May lie outside this object. When it is unset, building the machine picks the first state.</summary>
    [Authored, FormerName("initialState")] private GoFsmState? defaultState;

    [Authored] private bool gotoDefaultStateOnEnable = true;
    [Authored] private bool gotoDefaultStateOnDisable = true;
    [Authored] private bool logInfo;

    private Fsm<GoFsmController, int>? finiteStateMachine;

    /// <summary>The first use builds the machine, which enters the default state.</summary>
    public Fsm<GoFsmController, int> FiniteStateMachine
    {
        get
        {
            if (finiteStateMachine is null)
            {
                // Stored first: switching the states' objects runs hooks that ask for the machine.
                finiteStateMachine = new Fsm<GoFsmController, int>(this);
                Populate(finiteStateMachine);
            }

            return finiteStateMachine;
        }
    }

    public void GotoState(GoFsmState? state)
    {
        if (logInfo)
            Log.Info($"{nameof(GotoState)} {state}", state);

        if (state.IsMissing())
            Log.Warning("state is null!", this);
        else
            FiniteStateMachine.GotoState(state.StateId);
    }

    protected override void OnActivate()
    {
        if (gotoDefaultStateOnEnable)
            GotoState(defaultState);
    }

    protected override void OnDeactivate()
    {
        if (gotoDefaultStateOnDisable)
            GotoState(defaultState);
    }

    protected override void OnAddedInEditor() => defaultState = defaultState.OrNull() ?? GetComponent<GoFsmState>();

    private void Populate(Fsm<GoFsmController, int> machine)
    {
        List<GoFsmState> states = GetComponentsInChildren<GoFsmState>(includeInactive: true);
        if (defaultState.IsPresent() && !states.Contains(defaultState))
            states.Add(defaultState);
        if (states.Count == 0)
            return;

        foreach (GoFsmState state in states)
            state.GameObject.SetActive(false);
        machine.AddStates(states);

        defaultState = defaultState.OrNull() ?? states[0];
        if (logInfo)
            Log.Info($"Goto default state {defaultState} after finiteStateMachine is initialized.", defaultState);
        machine.GotoState(defaultState.StateId);
    }
}
