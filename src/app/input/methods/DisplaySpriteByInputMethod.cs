namespace Quillfen.App;

/// <summary>Shows the current input method's sprite. For a method without one, the shown sprite stays.</summary>
public sealed class DisplaySpriteByInputMethod : InputMethodResponder
{
    [Authored] private SpriteByInputMethods? spriteByInputMethod;

    private SpriteDisplayer Displayer => field ??= new(GameObject);

    protected override void HandleInputMethodChanged(InputMethodTypes newInputMethod, InputMethodTypes oldInputMethod)
    {
        if (spriteByInputMethod.OrNull()?.Current is { } sprite)
            Displayer.Sprite = sprite;
    }
}
