namespace Quillfen.App;

/// <summary>Shows a progress, normally in 0..1, and moves to a new one at once or by a tween in scaled time.</summary>
public abstract class ProgressBar : Scriptling
{
    private const string TweenRoutine = "TweenProgress";
    private const float ShortestTweenShare = 0.5f;

    /// <summary>Seconds for a change over the whole range. No change takes less than half of it.</summary>
    [Authored] private float maxTweenTime = 0.5f;

    private readonly Tweener progressTweener = new(0f, 1f, 0.5f, Varnel.EaseType.linear);
    private float currentProgress;

    public delegate void TweenStartedEventHandler(ProgressBar progressBar, float progressFrom, float progressTo);

    public delegate void TweenCompletedEventHandler(ProgressBar progressBar);

    public event TweenStartedEventHandler? TweenStarted;

    /// <summary>Raised once the target is shown. A tween that is cut short does not raise it.</summary>
    public event TweenCompletedEventHandler? TweenCompleted;

    /// <summary>Not clamped. A write ends any tween. Nothing is displayed before the first write or tween.</summary>
    public float CurrentProgress
    {
        get => currentProgress;
        set
        {
            StopRoutine(TweenRoutine);
            Show(value);
        }
    }

    public void TweenProgressTo(float targetProgress)
    {
        float share = MathF.Max(ShortestTweenShare, MathF.Abs(targetProgress - currentProgress));
        TweenProgressTo(targetProgress, maxTweenTime * share, Varnel.EaseType.easeInOutQuad);
    }

    /// <summary>On an inactive object the target is shown at once, without events.</summary>
    public void TweenProgressTo(float targetProgress, float time, Varnel.EaseType easeType)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            CurrentProgress = targetProgress;
            return;
        }

        TweenStarted?.Invoke(this, currentProgress, targetProgress);
        StopRoutine(TweenRoutine);
        progressTweener.Time = time;
        progressTweener.From = currentProgress;
        progressTweener.To = targetProgress;
        progressTweener.TimeElapsed = 0f;
        progressTweener.EaseType = easeType;
        StartRoutine(TweenProgress(), TweenRoutine);
    }

    protected abstract void UpdateProgressDisplay(float progress);

    private void Show(float progress)
    {
        currentProgress = progress;
        UpdateProgressDisplay(progress);
    }

    private IEnumerator<Wait> TweenProgress()
    {
        while (!progressTweener.IsCompleted)
        {
            yield return Wait.Frame;
            progressTweener.TimeElapsed += Clock.DeltaTime;
            Show(progressTweener.Value);
        }

        TweenCompleted?.Invoke(this);
    }
}
