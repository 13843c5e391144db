/*
 * Ties a command to the life of a state. BeginState subscribes and then activates the object,
 * whose OnActivate runs the command unless it is already executing. When the command ends, the
 * owner goes to AutoNextState, if one is set.
 */
namespace Quillfen.Flow;

/// <summary>A state that runs a command on every entry, and can move on when the command ends by itself.</summary>
public sealed class GoFsmCommandState : GoFsmState
{
    [Authored] private CoroutineCommandBehavior? stateCommand;

    [Authored] public GoFsmState? AutoNextState { get; set; }

    public override void BeginState(int previousState)
    {
        stateCommand.OrNull()?.Ended += OnCommandEnded;
        base.BeginState(previousState);
    }

    public override void EndState(int newState)
    {
        // Comes before the base deactivates the object, so an end raised by that deactivation
        // cannot request another transition.
        stateCommand?.Ended -= OnCommandEnded;
        base.EndState(newState);
    }

    protected override void OnActivate()
    {
        if (IsCurrent && stateCommand.IsPresent() && !stateCommand.IsExecuting)
            stateCommand.Execute();
    }

    protected override void OnDestroy() => stateCommand?.Ended -= OnCommandEnded;

    protected override void OnAddedInEditor() => stateCommand =
        GetComponentInChildren<CoroutineCommandBehavior>() ?? GameObject.AddComponent<SequenceCommand>();

    private void OnCommandEnded(CoroutineCommandBehavior command)
    {
        if (AutoNextState.IsPresent())
            Owner?.GotoState(AutoNextState);
    }
}
