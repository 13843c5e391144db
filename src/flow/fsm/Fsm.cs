namespace Quillfen.Flow;

/// <summary>
/// A finite state machine. A transition runs in this order: <see cref="StateEnd"/>, the old state's end, the switch,
/// <see cref="StateBegin"/>, <see cref="StateChange"/>, the new state's beginning.
/// </summary>
/// <typeparam name="T">The owner, which every state gets to know.</typeparam>
/// <typeparam name="U">What identifies a state. Its default value stands for "no state".</typeparam>
public class Fsm<T, U>(T owner) where U : notnull
{
    private readonly List<IFsmState<T, U>> stackedStates = [];
    private readonly Dictionary<U, IFsmState<T, U>> states = [];

    public delegate void StateChangedEventHandler(U newStateId, U? previousStateId);

    public delegate void StateGenericEventHandler(U? stateId);

    public event StateChangedEventHandler? StateChange;

    public event StateGenericEventHandler? StateBegin;

    public event StateGenericEventHandler? StateEnd;

    public IFsmState<T, U>? CurrentState { get; private set; }

    public U? CurrentStateId => CurrentState is { } state ? state.StateId : default;

    /// <summary>Replaces any state that has the same id.</summary>
    public void AddState(IFsmState<T, U> state)
    {
        state.Owner = owner;
        states[state.StateId] = state;
    }

    public void AddStates(params IEnumerable<IFsmState<T, U>> states)
    {
        foreach (IFsmState<T, U> state in states)
            AddState(state);
    }

    /// <summary>Also takes the state off the stack. If it is the current one, it stays current.</summary>
    public void RemoveState(IFsmState<T, U> state)
    {
        if (!states.Remove(state.StateId))
            return;

        stackedStates.RemoveAll(stacked => stacked == state);
        state.Owner = default;
    }

    public IFsmState<T, U>? GetState(U stateId) => states.GetValueOrDefault(stateId);

    public bool IsInState(U stateId) => CurrentState is not null && CurrentState == GetState(stateId);

    /// <summary>Does nothing for the current state, and logs an error for an unknown one.</summary>
    public void GotoState(U newStateId) => DoGotoState(newStateId, forceStateTransition: false);

    /// <summary>Also ends and begins again the state that is current.</summary>
    public void ForceGotoState(U newStateId) => DoGotoState(newStateId, forceStateTransition: true);

    /// <summary>Goes to a state and stacks the state entered, so that a later pop comes back to it.</summary>
    public void PushState(U newStateId)
    {
        GotoState(newStateId);
        if (CurrentState is not null)
            stackedStates.Add(CurrentState);
    }

    /// <summary>Goes to the state pushed last and returns it. Warns and returns null when there is none.</summary>
    public IFsmState<T, U>? PopState() => DoPopState(forceStateTransition: false);

    /// <inheritdoc cref="PopState"/>
    public IFsmState<T, U>? ForcePopState() => DoPopState(forceStateTransition: true);

    private IFsmState<T, U>? DoPopState(bool forceStateTransition)
    {
        if (stackedStates is not [.., var top])
        {
            Log.Warning("No state to pop!");
            return null;
        }

        stackedStates.RemoveAt(stackedStates.Count - 1);
        DoStateTransition(top, forceStateTransition);
        return top;
    }

    private void DoGotoState(U newStateId, bool forceStateTransition)
    {
        if (GetState(newStateId) is { } state)
            DoStateTransition(state, forceStateTransition);
        else
            Log.Error($"Fail to go to state[{newStateId}] because no state with this ID added.");
    }

    private void DoStateTransition(IFsmState<T, U> newState, bool forceStateTransition)
    {
        if (newState == CurrentState && !forceStateTransition)
            return;

        U newId = newState.StateId;
        U? previousId = CurrentStateId;
        StateEnd?.Invoke(previousId);
        CurrentState?.EndState(newId);

        CurrentState = newState;
        StateBegin?.Invoke(newId);
        StateChange?.Invoke(newId, previousId);

        // A listener may have moved the machine on, and then the state that it chose has already begun.
        if (CurrentState == newState)
            newState.BeginState(previousId);
    }
}
