namespace Quillfen.Flow;

/// <summary>A base for states that are plain objects.</summary>
public abstract class SimpleFsmState<T, U> : IFsmState<T, U>
{
    public virtual T? Owner { get; set; }

    public abstract U StateId { get; }

    public abstract void BeginState(U? previousState);

    public abstract void EndState(U newState);
}
