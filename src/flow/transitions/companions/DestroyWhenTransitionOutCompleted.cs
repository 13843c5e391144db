namespace Quillfen.Flow;

/// <summary>Destroys its object once its transition is hidden, also if it already is at activation.</summary>
public sealed class DestroyWhenTransitionOutCompleted : TransitionCompanion
{
    protected override void OnActivate()
    {
        if (Transition is not { } transition)
            return;

        transition.TransitionOutCompleted -= OnHidden;
        if (transition.IsStateOut)
            GameObject.Destroy();
        else
            transition.TransitionOutCompleted += OnHidden;
    }

    // Not at deactivation: a hide deactivates the object before it reports its end.
    protected override void OnDestroy() => Transition?.TransitionOutCompleted -= OnHidden;

    private void OnHidden(TransitionManager source, bool isInstant, TransitionManager.StateTypes before) =>
        GameObject.Destroy();
}
