/*
 * Answers from the command's state at the moment of asking, and between activation and
 * deactivation turns the command's start, stop and end events into change announcements.
 */
namespace Quillfen.Flow;

/// <summary>Met while a command is executing, or while it is not. Never met without a command.</summary>
public sealed class SwitchConditionCommandIsExecuting : SwitchCondition
{
    [Authored] private CoroutineCommandBehavior? command;
    [Authored] private bool isExecuting = true;

    public override bool HasMetCondition => command.IsPresent() && command.IsExecuting == isExecuting;

    public override string ConditionDescription => command.IsPresent()
        ? $"Command {command.Name} {(isExecuting ? "正在执行" : "未执行")}"
        : "未指定Command，永远为false";

    protected override void OnActivate()
    {
        command?.Ended += OnCommandChanged;
        command?.Started += OnCommandChanged;
        command?.Stopped += OnCommandChanged;
        // The command may have started or ended while nothing was subscribed here, so listeners
        // are told to ask again at each activation.
        OnConditionChanged();
    }

    protected override void OnDeactivate()
    {
        command?.Ended -= OnCommandChanged;
        command?.Started -= OnCommandChanged;
        command?.Stopped -= OnCommandChanged;
    }

    private void OnCommandChanged(CoroutineCommandBehavior source) => OnConditionChanged();
}
