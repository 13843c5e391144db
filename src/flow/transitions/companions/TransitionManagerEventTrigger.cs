/*
 * Subscribes to one transition from OnCreate until OnDestroy and passes four of its moments on to
 * event lists. The two authored event types decide whether a "started" list follows the request
 * itself or the end of the delay. The handlers all end in Forward, which decides at the moment of
 * the event whether the list is invoked.
 */
namespace Quillfen.Flow;

/// <summary>
/// Forwards a transition's events to event lists while it is active and enabled. On the transition's own object it
/// always does, so that the end of a hide still arrives after the object was deactivated.
/// </summary>
public sealed class TransitionManagerEventTrigger : Scriptling
{
    /// <summary>Unset means the one on this object.</summary>
    [Authored] private TransitionManager? transitionManager;

    /// <summary>
    /// Read once, in OnCreate, so a later change does not alter which event is heard.
    /// </summary>
    [Authored] private StartedEventType inStartedEventType;
    [Authored] private KilnEvent transitionInStarted = new();
    [Authored] private KilnEvent transitionInCompleted = new();
    [Authored] private StartedEventType outStartedEventType;
    [Authored] private KilnEvent transitionOutStarted = new();
    [Authored] private KilnEvent transitionOutCompleted = new();

    public enum StartedEventType
    {
        [Tooltip("TransitionIn/OutStarted 在delayIn/Out结束后触发")]
        Started = 0,

        [Tooltip("TrnaistionIn/OutTriggered 再delayIn/Out前（TransitionIn/Out被调用时）触发")]
        Triggered = 1,
    }

    protected override void OnCreate()
    {
        // Stored back into the field so that OnDestroy unsubscribes from the same transition that
        // is subscribed to here.
        transitionManager = transitionManager.OrNull() ?? GetComponent<TransitionManager>();
        if (transitionManager is not { } transition)
            return;

        // Just one of the two events is subscribed, otherwise a single show would invoke the list
        // both at the request and after the delay.
        if (inStartedEventType == StartedEventType.Triggered)
            transition.TransitionInTriggered += OnInStarted;
        else
            transition.TransitionInStarted += OnInStarted;

        if (outStartedEventType == StartedEventType.Triggered)
            transition.TransitionOutTriggered += OnOutStarted;
        else
            transition.TransitionOutStarted += OnOutStarted;

        transition.TransitionInCompleted += OnInCompleted;
        transition.TransitionOutCompleted += OnOutCompleted;
    }

    protected override void OnDestroy()
    {
        if (transitionManager is not { } transition)
            return;

        // Both start events are released whichever was chosen, as removing a handler that was not
        // added does nothing.
        transition.TransitionInTriggered -= OnInStarted;
        transition.TransitionInStarted -= OnInStarted;
        transition.TransitionInCompleted -= OnInCompleted;
        transition.TransitionOutTriggered -= OnOutStarted;
        transition.TransitionOutStarted -= OnOutStarted;
        transition.TransitionOutCompleted -= OnOutCompleted;
    }

    /// <summary>
    /// Also searches the objects below, unlike the fallback in OnCreate, which looks at this object
    /// alone.
    /// </summary>
    protected override void OnAddedInEditor() => transitionManager = GetComponentInChildren<TransitionManager>();

    private void OnInStarted(TransitionManager source, bool isInstant, TransitionManager.StateTypes before) =>
        Forward(source, transitionInStarted);

    private void OnInCompleted(TransitionManager source, bool isInstant, TransitionManager.StateTypes before) =>
        Forward(source, transitionInCompleted);

    private void OnOutStarted(TransitionManager source, bool isInstant, TransitionManager.StateTypes before) =>
        Forward(source, transitionOutStarted);

    private void OnOutCompleted(TransitionManager source, bool isInstant, TransitionManager.StateTypes before) =>
        Forward(source, transitionOutCompleted);

    private void Forward(TransitionManager source, KilnEvent list)
    {
        // A transition on another object is muted while this component is inactive or disabled.
        // One on this object gets through even when just this component is disabled.
        if (IsActiveAndEnabled || source.GameObject == GameObject)
            list.Invoke();
    }
}
