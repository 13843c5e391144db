namespace Quillfen.Flow;

/// <summary>
/// A state that all owners of a type share, so whatever it needs for one of them lives on that owner. Each operation
/// does nothing unless a state overrides it.
/// </summary>
public abstract class TypedFsmState<T>
{
    public virtual void BeginStateOf(T owner, TypedFsmState<T>? previousState) { }

    public virtual void EndStateOf(T owner, TypedFsmState<T> newState) { }

    /// <summary>The state's repeating work. The owner calls it when it chooses.</summary>
    public virtual void ExecuteStateLogicOf(T owner) { }
}
