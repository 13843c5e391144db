namespace Quillfen.Flow;

/// <summary>
/// A state that all owners of a type share, so whatever it needs for one of them lives on that owner.
/// </summary>
public abstract class TypedFsmState<T>
{
    public abstract void BeginStateOf(T owner, TypedFsmState<T>? previousState);

    public abstract void EndStateOf(T owner, TypedFsmState<T> newState);

    /// <summary>The state's repeating work. The owner calls it when it chooses.</summary>
    public abstract void ExecuteStateLogicOf(T owner);
}
