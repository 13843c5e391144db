/*
 * Links four events of one transition to sounds. The transition is settled at creation, subscribed
 * to there and released at destruction. Start events go through PlayAfter, which plays at once or
 * waits in a named routine, with one name for each direction. Completion events play without
 * delay, and only when the state before was the running transition of the same direction.
 */
namespace Quillfen.App;

/// <summary>
/// Plays sounds as a transition starts and completes, on the own source or the global one. Instant transitions are
/// silent, and the delays run on the transition's clock.
/// </summary>
public sealed class TransitionManagerSfx : Scriptling
{
    /// <summary>None means the one on the own object.</summary>
    [Authored] private TransitionManager? transition;

    [Authored, Min(0f)] private float inSoundDelay;
    [Authored] private AudioClipSetting? inSound;
    [Authored] private AudioClipSetting? inCompletedSound;
    [Authored, Min(0f)] private float outSoundDelay;
    [Authored] private AudioClipSetting? outSound;
    [Authored] private AudioClipSetting? outCompletedSound;

    protected override void OnCreate()
    {
        // Stored back in the field, so that OnDestroy unsubscribes from the same transition.
        transition = transition.OrNull() ?? GetComponent<TransitionManager>();
        transition?.TransitionInStarted += OnInStarted;
        transition?.TransitionInCompleted += OnInCompleted;
        transition?.TransitionOutStarted += OnOutStarted;
        transition?.TransitionOutCompleted += OnOutCompleted;
    }

    protected override void OnDestroy()
    {
        transition?.TransitionInStarted -= OnInStarted;
        transition?.TransitionInCompleted -= OnInCompleted;
        transition?.TransitionOutStarted -= OnOutStarted;
        transition?.TransitionOutCompleted -= OnOutCompleted;
    }

    /// <summary>
    /// An assigned transition is kept; otherwise one is sought upwards first and then downwards.
    /// </summary>
    protected override void OnAddedInEditor() => transition =
        transition.OrNull() ?? GetComponentInParent<TransitionManager>() ?? GetComponentInChildren<TransitionManager>();

    private void OnInStarted(TransitionManager source, bool isInstant, TransitionManager.StateTypes previous)
    {
        if (!isInstant)
            PlayAfter(inSoundDelay, inSound, source, "DelayPlayInSound");
    }

    private void OnOutStarted(TransitionManager source, bool isInstant, TransitionManager.StateTypes previous)
    {
        if (!isInstant)
            PlayAfter(outSoundDelay, outSound, source, "DelayPlayOutSound");
    }

    private void OnInCompleted(TransitionManager source, bool isInstant, TransitionManager.StateTypes previous)
    {
        if (!isInstant && previous == TransitionManager.StateTypes.TransitionIn)
            this.PlayOneShotHere(inCompletedSound);
    }

    private void OnOutCompleted(TransitionManager source, bool isInstant, TransitionManager.StateTypes previous)
    {
        if (!isInstant && previous == TransitionManager.StateTypes.TransitionOut)
            this.PlayOneShotHere(outCompletedSound);
    }

    private void PlayAfter(float delay, AudioClipSetting? sound, TransitionManager source, string routineName)
    {
        if (delay <= 0f)
        {
            this.PlayOneShotHere(sound);
            return;
        }

        // A second start in the same direction replaces the waiting sound: with a delay of 0.5
        // seconds, starts at 0 and 0.3 give one sound, at 0.8. The other direction waits under its
        // own name and is left alone.
        StopRoutine(routineName);
        // On an inactive object the delayed sound is dropped, whereas the path without delay makes
        // no such check.
        if (GameObject.ActiveInHierarchy)
            StartRoutine(DelayPlay(Wait.Seconds(delay, source.IgnoreTimeScale), sound), routineName);
    }

    private IEnumerator<Wait> DelayPlay(Wait wait, AudioClipSetting? sound)
    {
        yield return wait;
        this.PlayOneShotHere(sound);
    }
}
