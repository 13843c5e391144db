namespace Quillfen.App;

/// <summary>Hears of the detector's input method on activation, and of every change while active.</summary>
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
