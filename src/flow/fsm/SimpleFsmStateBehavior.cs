namespace Quillfen.Flow;

/// <summary>A base for states that are components, enabled while current. Scenes should hold them disabled.</summary>
public abstract class SimpleFsmStateBehavior<T, U> : Scriptling, IFsmState<T, U>
{
    public virtual T? Owner { get; set; }

    public abstract U StateId { get; }

    public virtual void BeginState(U? previousState) => Enabled = true;

    public virtual void EndState(U newState) => Enabled = false;

    protected override void OnAddedInEditor() => Enabled = false;
}
