/*
 * Listeners get only the signal, without the bar or its progress values. Progress written directly
 * to the bar raises neither event.
 */
namespace Quillfen.App;

/// <summary>Forwards a bar's tween events to scene events, from its creation to its destruction.</summary>
public sealed class ProgressBarEventTrigger : Scriptling
{
    [Authored] private ProgressBar? progressBar;
    [Authored] private KilnEvent tweenStarted = new();
    [Authored] private KilnEvent tweenCompleted = new();

    protected override void OnCreate()
    {
        progressBar?.TweenStarted += OnTweenStarted;
        progressBar?.TweenCompleted += OnTweenCompleted;
    }

    protected override void OnDestroy()
    {
        // Detaches from whatever the field holds now, so the field must still name the bar that
        // was subscribed to at creation.
        progressBar?.TweenStarted -= OnTweenStarted;
        progressBar?.TweenCompleted -= OnTweenCompleted;
    }

    private void OnTweenStarted(ProgressBar source, float progressFrom, float progressTo) => tweenStarted.Invoke();

    private void OnTweenCompleted(ProgressBar source) => tweenCompleted.Invoke();
}
