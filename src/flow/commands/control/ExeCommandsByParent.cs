namespace Quillfen.Flow;

/// <summary>
/// Executes the commands of its object when the nearest command above it starts or ends. Once it has been active it
/// keeps listening, even while disabled, until it is destroyed.
/// </summary>
public sealed class ExeCommandsByParent : Scriptling
{
    private readonly List<CoroutineCommandBehavior> followed = [];

    [Authored] private ExeEventTypes exeEventType;

    [VisibleByEnumProperty(nameof(exeEventType), (int)ExeEventTypes.Start)]
    [Authored] private bool stopOnParentEnded;

    [Authored] private bool logInfo;

    public enum ExeEventTypes
    {
        Start = 0,

        /// <summary>The normal end of a pass. A stop does not count.</summary>
        End = 1,
    }

    public CoroutineCommandBehavior? ParentCommand =>
        Transform.Parent?.GetComponentInParent<CoroutineCommandBehavior>();

    public void ExeCommands()
    {
        List<CoroutineCommandBehavior> commands = GetComponents<CoroutineCommandBehavior>();
        if (logInfo)
            Log.Info($"Exe commands by parent on {exeEventType}: {string.Join(", ", commands)}", this);
        commands.ForEach(static command => command.Execute());
    }

    public void StopCommands() => GetComponents<CoroutineCommandBehavior>().ForEach(static command => command.Stop());

    protected override void OnActivate()
    {
        if (ParentCommand is not { } parent)
            return;

        Unfollow(parent);
        parent.Started += OnParentStarted;
        parent.Ended += OnParentEnded;
        if (!followed.Contains(parent))
            followed.Add(parent);
    }

    protected override void OnDestroy() => followed.ForEach(Unfollow);

    private void Unfollow(CoroutineCommandBehavior parent)
    {
        parent.Started -= OnParentStarted;
        parent.Ended -= OnParentEnded;
    }

    private void OnParentStarted(CoroutineCommandBehavior parent)
    {
        if (exeEventType == ExeEventTypes.Start)
            ExeCommands();
    }

    private void OnParentEnded(CoroutineCommandBehavior parent)
    {
        if (exeEventType == ExeEventTypes.End)
            ExeCommands();
        else if (stopOnParentEnded)
            StopCommands();
    }
}
