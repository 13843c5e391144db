namespace Quillfen.Flow;

/// <summary>Executes a command that sits elsewhere. Stopping this one leaves that one running.</summary>
public sealed class ExecuteCmdCommand : CoroutineCommandBehavior
{
    [Authored] private CoroutineCommandBehavior? command;

    /// <summary>Waits for the run that this starts. A command that is already executing is not waited for.</summary>
    [Authored] private bool waitCommandComplete = true;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        if (command.IsMissing())
            yield break;

        if (waitCommandComplete)
            yield return Wait.For(command.ExecuteCoroutine());
        else
            command.Execute();
    }
}
