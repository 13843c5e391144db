namespace Quillfen.App;

/// <summary>Waits until a named button goes down. A press in the frame in which it starts counts.</summary>
public sealed class WaitInputButtonCommand : CoroutineCommandBehavior
{
    [Authored] private bool useVinput;

    [Authored] public string ButtonName { get; set; } = "Submit";

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        while (!new NamedInput(ButtonName, useVinput).WentDown)
            yield return Wait.Frame;
    }
}
