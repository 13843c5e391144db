namespace Quillfen.Flow;

/// <summary>Forwards a state's beginning and end to event lists: once each, also from the state's own object.</summary>
public sealed class GoFsmStateEventTrigger : Scriptling
{
    private const int Never = -1;

    [Authored] private GoFsmState? goFsmState;
    [Authored] private KilnEvent onBegin = new();
    [Authored] private KilnEvent onEnd = new();

    private int timeFrameInvokedBeganByIsCurrentState = Never;

    /// <summary>A write invokes nothing, even when the new state is current.</summary>
    public GoFsmState? State
    {
        get => goFsmState;
        set
        {
            if (goFsmState == value)
                return;

            Unsubscribe();
            goFsmState = value;
            if (Enabled)
                Subscribe();
        }
    }

    /// <summary>Follows the state on that object. A missing transform changes nothing.</summary>
    public void SetStateByTransform(Transform? targetTransform)
    {
        if (targetTransform.IsPresent())
            State = targetTransform.GetComponent<GoFsmState>();
    }

    protected override void OnActivate()
    {
        timeFrameInvokedBeganByIsCurrentState = Never;
        if (goFsmState.IsMissing())
            return;

        // Asked before listening: the question may build the machine, which raises the very beginning reported here.
        bool isCurrent = goFsmState.IsCurrent;
        if (!IsActiveAndEnabled)
            return;

        Subscribe();
        if (isCurrent && timeFrameInvokedBeganByIsCurrentState != Clock.FrameCount)
        {
            timeFrameInvokedBeganByIsCurrentState = Clock.FrameCount;
            onBegin.Invoke();
        }
    }

    protected override void OnDeactivate() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    protected override void OnAddedInEditor() => goFsmState = goFsmState.OrNull() ?? GetComponent<GoFsmState>();

    private void Subscribe()
    {
        Unsubscribe();
        goFsmState?.Began += OnBegan;
        goFsmState?.Ended += OnEnded;
    }

    private void Unsubscribe()
    {
        goFsmState?.Began -= OnBegan;
        goFsmState?.Ended -= OnEnded;
    }

    private void OnBegan(GoFsmState state)
    {
        if (timeFrameInvokedBeganByIsCurrentState != Clock.FrameCount)
            onBegin.Invoke();
    }

    private void OnEnded(GoFsmState state)
    {
        timeFrameInvokedBeganByIsCurrentState = Never;
        onEnd.Invoke();
    }
}
