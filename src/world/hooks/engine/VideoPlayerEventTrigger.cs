/*
 * Subscribes to the player on activation and unsubscribes on deactivation, passing each event on
 * without its source.
 */
namespace Quillfen.World;

/// <summary>Forwards a video player's events to event lists while it is active.</summary>
public sealed class VideoPlayerEventTrigger : Scriptling
{
    [Authored] private VideoPlayer? videoPlayer;

    [Authored] public KilnEvent OnStarted { get; private set; } = new();

    [Authored] public KilnEvent OnLoopPointReached { get; private set; } = new();

    protected override void OnActivate()
    {
        videoPlayer?.Started += ForwardStarted;
        videoPlayer?.LoopPointReached += ForwardLoopPoint;
    }

    /// <summary>
    /// Removes the same two handlers that OnActivate added; otherwise each reactivation would add
    /// another pair and events would be forwarded several times.
    /// </summary>
    protected override void OnDeactivate()
    {
        videoPlayer?.Started -= ForwardStarted;
        videoPlayer?.LoopPointReached -= ForwardLoopPoint;
    }

    private void ForwardStarted(VideoPlayer source) => OnStarted.Invoke();

    private void ForwardLoopPoint(VideoPlayer source) => OnLoopPointReached.Invoke();
}
