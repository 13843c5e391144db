namespace Quillfen.Flow;

/// <summary>Forwards a command's events to event lists, from its creation to its destruction.</summary>
public sealed class CoroutineCommandBehaviorEventTrigger : Scriptling
{
    [Authored] private CoroutineCommandBehavior? target;
    [Authored] private KilnEvent started = new();
    [Authored] private KilnEvent ended = new();

    [Header("Invoked on ended or stopped")]
    [Authored] private KilnEvent stopped = new();

    protected override void OnCreate()
    {
        if (target.IsMissing())
        {
            Log.Warning($"Target of {this} is null! Path = {Transform.Path}", this);
            return;
        }

        target.Started += OnStarted;
        target.Ended += OnEnded;
        target.Stopped += OnStopped;
        if (target.IsExecuting)
            started.Invoke();
    }

    protected override void OnDestroy()
    {
        target?.Started -= OnStarted;
        target?.Ended -= OnEnded;
        target?.Stopped -= OnStopped;
    }

    protected override void OnAddedInEditor() => target = target.OrNull() ?? GetComponent<CoroutineCommandBehavior>();

    private void OnStarted(CoroutineCommandBehavior source) => started.Invoke();

    private void OnEnded(CoroutineCommandBehavior source) => ended.Invoke();

    private void OnStopped(CoroutineCommandBehavior source) => stopped.Invoke();
}
