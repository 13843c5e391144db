namespace Quillfen.Flow;

/// <summary>A state of a <see cref="GoFsmController"/>. Its object is active while it is current.</summary>
public class GoFsmState : Scriptling, IFsmState<GoFsmController, int>
{
    private GoFsmController? owner;

    public delegate void BasicEventHandler(GoFsmState state);

    /// <summary>Raised after the object was activated.</summary>
    public event BasicEventHandler? Began;

    /// <summary>Raised before the object is deactivated.</summary>
    public event BasicEventHandler? Ended;

    /// <summary>Differs from run to run, so it must never be saved.</summary>
    public virtual int StateId => InstanceId;

    /// <summary>Until a machine claims the state, the nearest controller on its object or above it.</summary>
    public virtual GoFsmController? Owner
    {
        get => owner = owner.OrNull() ?? GetComponentInParent<GoFsmController>();
        set => owner = value;
    }

    /// <summary>Builds the owner's machine if nothing has yet.</summary>
    public bool IsCurrent => Owner?.FiniteStateMachine.CurrentStateId == StateId;

    [ContextCommand("Goto")]
    public void Goto()
    {
        if (Owner is { } controller)
            controller.GotoState(this);
        else
            Log.Warning($"Owner is null, cannot Goto state: {this}", this);
    }

    public virtual void BeginState(int previousState)
    {
        GameObject.SetActive(true);
        Began?.Invoke(this);
    }

    public virtual void EndState(int newState)
    {
        Ended?.Invoke(this);
        GameObject.SetActive(false);
    }
}
