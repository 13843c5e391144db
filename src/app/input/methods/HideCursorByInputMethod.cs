namespace Quillfen.App;

/// <summary>While active, shows the cursor only for the input methods that take in the mouse.</summary>
public sealed class HideCursorByInputMethod : InputMethodResponder
{
    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Screen.CursorVisible = true;
    }

    protected override void HandleInputMethodChanged(
        InputMethodTypes newInputMethod, InputMethodTypes oldInputMethod) =>
        Screen.CursorVisible = newInputMethod is InputMethodTypes.KeyboardMouse or InputMethodTypes.Mouse;
}
