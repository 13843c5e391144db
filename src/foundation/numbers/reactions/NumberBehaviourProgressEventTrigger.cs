/*
 * Polls the progress each frame instead of listening for changes. OnActivate sets the starting
 * point and reports it, and OnFrame then lets smoothProgress follow and reports only movement.
 */
namespace Quillfen.Foundation;

/// <summary>Reports a number's progress, smoothed if asked, on activation and whenever it moves.</summary>
public sealed class NumberBehaviourProgressEventTrigger : Scriptling
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private SmoothFloat smoothProgress = ProgressFollowing.Instant();
    [Authored] private bool ignoreTimeScale;
    [Authored] private KilnEventFloat onProgressChange = new();

    protected override void OnAddedInEditor() => numberBehaviour = numberBehaviour.OrNull()
        ?? GetComponentInChildren<NumberBehaviour>() ?? GetComponentInParent<NumberBehaviour>();

    protected override void OnActivate()
    {
        if (numberBehaviour.IsMissing())
            return;

        // Set before the report, so activation jumps to the current progress instead of gliding
        // from an older one.
        smoothProgress.Value = numberBehaviour.Progress;
        onProgressChange.Invoke(smoothProgress.Value);
    }

    protected override void OnFrame() =>
        smoothProgress.FollowAndReport(numberBehaviour.OrNull()?.Progress ?? 0f, ignoreTimeScale, onProgressChange);
}
