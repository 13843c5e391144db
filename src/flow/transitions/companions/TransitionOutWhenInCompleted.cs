/*
 * Asks its transition to hide once Delay seconds have passed since a show completed. OnShown
 * starts a routine that adds up frame times, and OnHideRequested stops it when a hide is requested
 * first.
 */
namespace Quillfen.Flow;

/// <summary>
/// Hides its transition again some time after it was shown. Another request to show restarts the count.
/// </summary>
[Requires<TransitionManager>]
public sealed class TransitionOutWhenInCompleted : TransitionCompanion
{
    /// <summary>Seconds. A write stores at least 0.</summary>
    [Authored] public float Delay { get; set => field = MathF.Max(value, 0f); }

    [Authored] private bool ignoreTimeScale;

    private Routine? timeDelayRoutine;

    protected override void OnCreate()
    {
        Transition?.TransitionInCompleted += OnShown;
        Transition?.TransitionOutTriggered += OnHideRequested;
    }

    protected override void OnDestroy()
    {
        Transition?.TransitionInCompleted -= OnShown;
        Transition?.TransitionOutTriggered -= OnHideRequested;
    }

    private void OnShown(TransitionManager source, bool isInstant, TransitionManager.StateTypes before)
    {
        // An earlier count left running would hide the new show too soon.
        StopRoutine(timeDelayRoutine);
        // Without a delay the hide is requested inside the event call itself. Otherwise a routine
        // is needed, and it is started only on an active object.
        if (Delay <= 0f)
            source.TransitionOut();
        else if (GameObject.ActiveInHierarchy)
            timeDelayRoutine = StartRoutine(HideLater());
    }

    private void OnHideRequested(TransitionManager source, bool isInstant, TransitionManager.StateTypes before) =>
        StopRoutine(timeDelayRoutine);

    private IEnumerator<Wait> HideLater()
    {
        // Waits whole frames: 0.05 seconds at 0.02 per frame takes three. Delay is read again each
        // time, so a change applies to a running count.
        for (float elapsed = 0f; elapsed < Delay; elapsed += Clock.Delta(ignoreTimeScale))
            yield return Wait.Frame;
        Transition?.TransitionOut();
    }
}
