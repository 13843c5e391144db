namespace Quillfen.Flow;

/// <summary>A front for the state machine on the same object that knows its states by an enumeration.</summary>
[Requires<GoFsmController>]
public abstract class EnumGoFsmController<T> : Scriptling where T : struct, Enum
{
    /// <summary>Stands for no state, and for a state that is not mapped.</summary>
    [Authored] private T invalidStateType;

    [Authored] private TypeByStateDict typeByStateDict = new();

    public GoFsmController GoFsm => GetComponent<GoFsmController>()
        ?? throw new InvalidOperationException($"{this} has lost its {nameof(GoFsmController)}.");

    public Fsm<GoFsmController, int> FiniteStateMachine => GoFsm.FiniteStateMachine;

    public T CurrentStateType =>
        FiniteStateMachine.CurrentState is GoFsmState state && typeByStateDict.Dictionary.TryGetValue(state, out T type)
            ? type
            : invalidStateType;

    /// <summary>Goes to the first state mapped to the value. With none, nothing happens.</summary>
    public void GotoState(T stateType)
    {
        if (typeByStateDict.TryGetKey(stateType, out GoFsmState? state))
            GoFsm.GotoState(state);
    }

    public sealed class TypeByStateDict : SerializableDictionary<GoFsmState, T>;
}
