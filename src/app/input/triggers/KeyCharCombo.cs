namespace Quillfen.App;

/// <summary>Raises an event when a word is typed, one character a frame at most, with no other key between.</summary>
public sealed class KeyCharCombo : Scriptling
{
    [Authored] private string comboString = "combo";

    [Authored] public KilnEvent OnComboComplete { get; private set; } = new();

    private int currentInputIndex;

    protected override void OnFrame()
    {
        if (string.IsNullOrEmpty(comboString) || !Input.AnyKeyDown)
            return;

        bool isExpected = Input.TypedText is [var typed] && typed == comboString[currentInputIndex];
        if (ComboProgress.Advance(ref currentInputIndex, comboString.Length, isExpected))
            OnComboComplete.Invoke();
    }
}
