namespace Quillfen.Flow;

/// <summary>Shows or hides a transition, or does one after the other. A stop leaves the transition running.</summary>
public abstract class TransitionCommandBase : CoroutineCommandBehavior
{
    [Authored] private TransitionTypes transitionType;

    /// <summary>Seconds between the show and the hide. A write stores at least 0.</summary>
    [Authored, VisibleByEnumProperty(nameof(transitionType), (int)TransitionTypes.InAndOut)]
    public float InAndOutWaitTime { get; set => field = MathF.Max(value, 0f); } = 3f;

    [VisibleByEnumProperty(nameof(transitionType), (int)TransitionTypes.InAndOut)]
    [Authored] private bool ignoreTimeScale;

    /// <summary>Waits through the delay and the effect, or until something else interrupts them.</summary>
    [InvisibleByEnumProperty(
        nameof(transitionType), (int)TransitionTypes.InInstantly, (int)TransitionTypes.OutInstantly)]
    [Authored] private bool waitTransitionComplete = true;

    public enum TransitionTypes
    {
        In = 0,
        Out = 1,
        InAndOut = 2,
        InInstantly = 3,
        OutInstantly = 4,
    }

    /// <summary>Read anew at every use.</summary>
    public abstract TransitionManager? Transition { get; }

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        if (Transition.IsMissing())
            yield break;

        if (transitionType == TransitionTypes.InInstantly)
            Transition.TransitionIn(true);
        else if (transitionType == TransitionTypes.OutInstantly)
            Transition.TransitionOut(true);

        if (transitionType is TransitionTypes.In or TransitionTypes.InAndOut)
        {
            Transition.TransitionIn();
            while (MustWaitIn(TransitionManager.StateTypes.TransitionIn))
                yield return Wait.Frame;
        }

        if (transitionType == TransitionTypes.InAndOut)
            yield return Wait.Seconds(InAndOutWaitTime, ignoreTimeScale);

        if (transitionType is TransitionTypes.Out or TransitionTypes.InAndOut)
        {
            Transition.OrNull()?.TransitionOut();
            while (MustWaitIn(TransitionManager.StateTypes.TransitionOut))
                yield return Wait.Frame;
        }
    }

    private bool MustWaitIn(TransitionManager.StateTypes state) =>
        waitTransitionComplete && Transition.OrNull()?.State == state;
}
