/*
 * Redraws a text on two occasions, a change of input method and a change of language, and both end
 * in DisplayForInputMethod. The base class brings the first on activation, if there is a detector,
 * and this class adds the second for as long as it is active.
 */
namespace Quillfen.App;

/// <summary>Shows the current input method's text in the current language, or nothing if it has none.</summary>
public sealed class DisplayTextByInputMethod : InputMethodResponder
{
    [Authored] private TextByInputMethods? textByInputMethods;

    /// <summary>
    /// Checked on every read, so a displayer that OrNull no longer accepts is fetched or added
    /// anew.
    /// </summary>
    private TextDisplayer Displayer => field = field.OrNull() ?? TextDisplayer.GetOrAdd(GameObject);

    public void UpdateDisplay() => DisplayForInputMethod(InputMethodDetector.CurrentInput);

    /// <summary>
    /// Without a text asset the shown text is left alone. The preview commands come straight here,
    /// so their text lasts only until the next change of method or language.
    /// </summary>
    public void DisplayForInputMethod(InputMethodTypes inputMethod)
    {
        if (textByInputMethods.IsPresent())
            Displayer.Text = textByInputMethods.GetTextForInputMethod(inputMethod);
    }

    [ContextCommand("Keyboard Mouse")]
    public void PreviewKeyboardMouse() => DisplayForInputMethod(InputMethodTypes.KeyboardMouse);

    [ContextCommand("Joystick")]
    public void PreviewJoystick() => DisplayForInputMethod(InputMethodTypes.Joystick);

    [ContextCommand("Joystick PlayStation")]
    public void PreviewJoystickPlayStation() => DisplayForInputMethod(InputMethodTypes.JoystickPlayStation);

    [ContextCommand("Touch")]
    public void PreviewTouch() => DisplayForInputMethod(InputMethodTypes.Touch);

    protected override void OnActivate()
    {
        // The base call subscribes to method changes; without it only the language would be
        // followed.
        base.OnActivate();
        Localization.LanguageChanged += HandleLanguageChanged;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // The event is static and would go on calling this object after deactivation.
        Localization.LanguageChanged -= HandleLanguageChanged;
    }

    protected override void HandleInputMethodChanged(
        InputMethodTypes newInputMethod, InputMethodTypes oldInputMethod) =>
        UpdateDisplay();

    private void HandleLanguageChanged(LocalizationLanguageTypes newLanguage, LocalizationLanguageTypes oldLanguage) =>
        UpdateDisplay();
}
