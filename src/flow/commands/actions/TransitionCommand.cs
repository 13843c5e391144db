namespace Quillfen.Flow;

/// <summary>Shows or hides a transition of the scene.</summary>
public sealed class TransitionCommand : TransitionCommandBase
{
    [Authored] private TransitionManager? transition;

    public override TransitionManager? Transition => transition;

    protected override void OnAddedInEditor() => transition = transition.OrNull() ?? GetComponent<TransitionManager>();
}
