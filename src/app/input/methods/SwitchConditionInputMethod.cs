/*
 * Supplies the detector's current method to the list check of the base class, and reports a
 * possible change whenever the detector announces one.
 */
namespace Quillfen.App;

/// <summary>Met while the current input method is one of the listed ones.</summary>
public sealed class SwitchConditionInputMethod : SwitchConditionValueInList<InputMethodTypes>
{
    [Authored] private bool switchOnInputMethodChange = true;

    /// <summary>
    /// Read afresh each time, so no copy can go stale between events.
    /// </summary>
    protected override InputMethodTypes CurrentValue => InputMethodDetector.CurrentInput;

    protected override string ValueTypeName => "当前输入方式";

    protected override void OnActivate() => InputMethodDetector.InputMethodChanged += HandleInputMethodChanged;

    protected override void OnDeactivate() => InputMethodDetector.InputMethodChanged -= HandleInputMethodChanged;

    private void HandleInputMethodChanged(InputMethodTypes newInputMethod, InputMethodTypes oldInputMethod)
    {
        // When switched off, a change of method prompts no new check from here.
        if (switchOnInputMethodChange)
            OnConditionChanged();
    }
}
