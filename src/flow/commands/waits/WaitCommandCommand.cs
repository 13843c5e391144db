namespace Quillfen.Flow;

/// <summary>Waits until another command is, or is not, executing.</summary>
public sealed class WaitCommandCommand : CoroutineCommandBehavior
{
    [Authored] private CoroutineCommandBehavior? command;
    [Authored, FormerName("waitForExecute")] private CommandStateType waitForState = CommandStateType.Executing;

    /// <summary>Scaled seconds after which the wait ends anyway. With 0 or less it never gives up.</summary>
    [Header(">0：超过此等待时间则强制完成指令")]
    [Authored] private float timeOut;

    public enum CommandStateType
    {
        NotExecuting = 0,
        Executing = 1,
    }

    /// <summary>A missing command counts as arrived.</summary>
    public bool HasArrivedAtWaitingState =>
        command.IsMissing() || command.IsExecuting == (waitForState == CommandStateType.Executing);

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        float elapsed = 0f;
        while (!HasArrivedAtWaitingState && !(timeOut > 0f && elapsed >= timeOut))
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
        }
    }
}
