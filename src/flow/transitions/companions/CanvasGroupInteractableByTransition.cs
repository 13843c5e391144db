/*
 * Sets the canvas group's input flags from the transition's state, at activation and again when a
 * show completes or a hide starts. Each of these ends in UpdateGroup, which reads the current
 * state and ignores the event's arguments.
 */
namespace Quillfen.Flow;

/// <summary>Lets its canvas group take input only from the end of a show to the start of the next hide.</summary>
[Requires<TransitionManager>, Requires<CanvasGroup>]
public sealed class CanvasGroupInteractableByTransition : TransitionCompanion
{
    [Authored] private bool setInteractable = true;
    [Authored] private bool setBlockRaycasts;

    protected override void OnActivate()
    {
        // Events raised while this was inactive went unheard, so the group is first matched to the
        // present state.
        UpdateGroup();
        Transition?.TransitionInCompleted += OnTransitionChanged;
        Transition?.TransitionOutStarted += OnTransitionChanged;
    }

    protected override void OnDeactivate()
    {
        Transition?.TransitionInCompleted -= OnTransitionChanged;
        Transition?.TransitionOutStarted -= OnTransitionChanged;
    }

    private void OnTransitionChanged(TransitionManager source, bool isInstant, TransitionManager.StateTypes before) =>
        UpdateGroup();

    private void UpdateGroup()
    {
        if (GetComponent<CanvasGroup>() is not { } group)
            return;

        // Without a transition the group counts as shown.
        bool isShown = Transition?.IsStateIn ?? true;
        if (setInteractable)
            group.Interactable = isShown;
        if (setBlockRaycasts)
            group.BlocksRaycasts = isShown;
    }
}
