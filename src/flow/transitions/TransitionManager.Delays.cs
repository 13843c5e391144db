namespace Quillfen.Flow;

public abstract partial class TransitionManager
{
    private static readonly PerRun<TimeDelayCoroutinePlayer?> CoroutinePlayer = new();

    private Routine? timeDelayRoutine;

    private static TimeDelayCoroutinePlayer DelayHost
    {
        get
        {
            if (CoroutinePlayer.Value.OrNull() is { } host)
                return host;

            var hostObject = new GameObject($"{nameof(TransitionManager)} {nameof(TimeDelayCoroutinePlayer)}");
            hostObject.KeepAcrossScenes();
            return CoroutinePlayer.Value = hostObject.AddComponent<TimeDelayCoroutinePlayer>();
        }
    }

    private bool HasEverDelayed => timeDelayRoutine is not null;

    private void StartDelay(bool isShow) => timeDelayRoutine = DelayHost.StartRoutine(Delay(isShow));

    private void StopDelay() => timeDelayRoutine?.Stop();

    private IEnumerator<Wait> Delay(bool isShow)
    {
        for (float elapsed = 0f; elapsed < (isShow ? DelayIn : DelayOut); elapsed += Clock.Delta(ignoreTimeScale))
        {
            yield return Wait.Frame;

            // A manager that has never been active is destroyed without a hook to stop this routine.
            if (IsDestroyed)
                yield break;
        }

        if (isShow)
        {
            AutoActivate(true);
            StartShowEffect(false);
        }
        else
        {
            StartHideEffect(false);
        }
    }

    /// <summary>
    /// Hosts the delays of all managers, so that a delay runs while its manager's object is inactive.
    /// </summary>
    public sealed class TimeDelayCoroutinePlayer : Scriptling;
}
