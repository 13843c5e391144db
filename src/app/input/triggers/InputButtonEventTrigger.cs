namespace Quillfen.App;

/// <summary>Turns a named button into scene events.</summary>
public sealed class InputButtonEventTrigger : Scriptling
{
    [Authored] private string buttonName = "Jump";

    /// <summary>Works only while there is an event system whose input module is enabled.</summary>
    [Authored] private bool activeByInputModule = true;

    [Authored] private bool useVinput;

    [Authored] public KilnEvent OnButtonDown { get; private set; } = new();

    [Authored] public KilnEvent OnButtonUp { get; private set; } = new();

    protected override void OnFrame()
    {
        if (activeByInputModule && !InputModuleGate.IsOpen)
            return;

        var button = new NamedInput(buttonName, useVinput);
        if (button.WentDown)
            OnButtonDown.Invoke();
        if (button.WentUp)
            OnButtonUp.Invoke();
    }
}
