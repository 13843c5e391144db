/*
 * Polls one animator layer every frame and turns the coming and going of a transition with the
 * given user name into event list calls. OnFrame records the progress while that transition runs
 * and then writes InTargetTransition, whose setter calls ReportStart or ReportStop when the value
 * changes. ReportStop judges by the last recorded progress whether the transition ran to its end
 * or was cut short.
 */
namespace Quillfen.Flow;

/// <summary>Watches a named transition between an animator's states, and invokes event lists at its ends.</summary>
public sealed class AnimatorTransitionEventTrigger : Scriptling
{
    [Authored] private Animator? animator;
    [Authored] private int layerIndex;
    [Authored] private string? transitionUserName = "Transition";
    [Authored] private KilnEvent onStart = new();
    [Authored] private KilnEvent onStop = new();

    /// <summary>A transition last seen at least this far counts as finished, rather than interrupted.</summary>
    [Authored, Range(0f, 1f)] private float finishMinNormalizedTime = 0.8f;

    [Authored] private KilnEvent onFinish = new();
    [Authored] private bool logInfo;

    private float lastTransitionNormalizedTime;

    /// <summary>A change invokes the event lists.</summary>
    public bool InTargetTransition
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                ReportStart();
            else
                ReportStop();
        }
    }

    protected override void OnFrame()
    {
        if (animator.IsMissing() || string.IsNullOrEmpty(transitionUserName))
            return;

        LayerTransition transition = animator.GetTransition(layerIndex);
        bool isInTarget = transition.UserName == transitionUserName;
        // The time is kept only while the transition runs, because the frame that notices its end
        // can no longer read it. With a minimum of 0.8, last seen at 0.85 counts as finished and
        // at 0.5 as interrupted.
        if (isInTarget)
            lastTransitionNormalizedTime = transition.NormalizedTime;
        // Must follow the time, since the setter reports at once and the reports read it.
        InTargetTransition = isInTarget;
    }

    private void ReportStart()
    {
        onStart.Invoke();
        if (logInfo)
            Log.Info($"Transition {transitionUserName} start at n-time: {lastTransitionNormalizedTime}", this);
    }

    private void ReportStop()
    {
        onStop.Invoke();
        float time = lastTransitionNormalizedTime;
        bool hasFinished = time >= finishMinNormalizedTime;
        if (hasFinished)
            onFinish.Invoke();
        if (logInfo)
            Log.Info($"Transition {transitionUserName} stop at n-time: {time}, finish = {hasFinished}", this);
    }
}
