namespace Quillfen.Flow;

/// <summary>Holds a flow until it is told to let go. Every pass starts hung.</summary>
public sealed class HangOnCommand : CoroutineCommandBehavior
{
    [Authored] private bool isHangOn;

    /// <summary>Ends the pass when it is next stepped.</summary>
    [ContextCommand("Stop Hang On")]
    public void StopHangOn() => isHangOn = false;

    protected override void OnBeforeStarted() => isHangOn = true;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        while (isHangOn)
            yield return Wait.Frame;
    }
}
