namespace Quillfen.Flow;

/// <summary>A state machine without a machine object, whose states are known by their classes.</summary>
public static class TypedFsm<T> where T : ITypedFsmClient<T>
{
    private static readonly PerRun<Dictionary<Type, TypedFsmState<T>>> StateInstances = new(() => []);

    /// <summary>Going to the current state ends it and begins it again.</summary>
    public static void GotoState<TState>(T owner) where TState : TypedFsmState<T>, new()
    {
        if (!StateInstances.Value.TryGetValue(typeof(TState), out TypedFsmState<T>? next))
            StateInstances.Value[typeof(TState)] = next = new TState();

        TypedFsmState<T>? previous = owner.CurrentState;
        previous?.EndStateOf(owner, next);
        owner.CurrentState = next;
        next.BeginStateOf(owner, previous);
    }
}
