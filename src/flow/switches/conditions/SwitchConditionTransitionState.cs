/*
 * Turns the started and completed events of a transition into condition changes, while the state
 * itself is read live from the transition whenever it is needed.
 */
namespace Quillfen.Flow;

/// <summary>
/// Met while a transition is in a listed state. A request with a delay is announced after that delay.
/// </summary>
public sealed class SwitchConditionTransitionState : SwitchConditionValueInList<TransitionManager.StateTypes>
{
    [Authored] private TransitionManager? transition;
    [Authored] private bool switchOnStateChange = true;

    /// <summary>
    /// Without a transition the state reads as Unkown, so a list that holds Unkown matches then
    /// too.
    /// </summary>
    protected override TransitionManager.StateTypes CurrentValue =>
        transition.OrNull()?.State ?? TransitionManager.StateTypes.Unkown;

    protected override string ValueTypeName => $"{transition}状态";

    protected override void OnActivate()
    {
        // The state already changes at the request, but Started comes only after the delay: with
        // DelayIn 2, CurrentValue is TransitionIn at once and the announcement follows 2 seconds
        // later.
        transition?.TransitionInStarted += OnStateChanged;
        transition?.TransitionOutStarted += OnStateChanged;
        transition?.TransitionInCompleted += OnStateChanged;
        transition?.TransitionOutCompleted += OnStateChanged;
    }

    protected override void OnDeactivate()
    {
        transition?.TransitionInStarted -= OnStateChanged;
        transition?.TransitionOutStarted -= OnStateChanged;
        transition?.TransitionInCompleted -= OnStateChanged;
        transition?.TransitionOutCompleted -= OnStateChanged;
    }

    private void OnStateChanged(TransitionManager source, bool isInstant, TransitionManager.StateTypes prevStateType)
    {
        // Completed is also raised by a repeated request, so an announcement does not prove that
        // the state has changed.
        if (switchOnStateChange)
            OnConditionChanged();
    }
}
