namespace Quillfen.App;

/// <summary>Raises an event when keys are pressed in order, however slowly, with no other between.</summary>
public sealed class ButtonCombo : Scriptling
{
    [Authored] private List<KeyCode> buttonSequence = [];

    [Authored] public KilnEvent OnComboComplete { get; private set; } = new();

    private int currentInputIndex;

    protected override void OnFrame()
    {
        if (buttonSequence.Count == 0 || !Input.AnyKeyDown)
            return;

        bool isExpected = Input.GetKeyDown(buttonSequence[currentInputIndex]);
        if (ComboProgress.Advance(ref currentInputIndex, buttonSequence.Count, isExpected))
            OnComboComplete.Invoke();
    }
}
