namespace Quillfen.App;

/// <summary>Hears of every change of input method while active, and on activation of the detector's present one.</summary>
public abstract class InputMethodResponder : Scriptling
{
    protected override void OnActivate()
    {
        if (InputMethodDetector.Instance is { } detector)
            HandleInputMethodChanged(detector.CurrentInputMethod, InputMethodTypes.Unkown);
        InputMethodDetector.InputMethodChanged += HandleInputMethodChanged;
    }

    protected override void OnDeactivate() => InputMethodDetector.InputMethodChanged -= HandleInputMethodChanged;

    protected abstract void HandleInputMethodChanged(InputMethodTypes newInputMethod, InputMethodTypes oldInputMethod);
}
