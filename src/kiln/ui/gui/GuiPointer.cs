namespace Kiln;

/// <summary>The immediate-mode GUI's one pointer in a frame: the first finger if there is one, or the mouse.</summary>
/// <param name="Position">In pixels from the bottom left; null when the mouse is outside the window.</param>
/// <param name="WentUp">Whether it was let go on purpose, which a loss of focus is not.</param>
internal readonly record struct GuiPointer(Vector2? Position, bool WentDown, bool IsDown, bool WentUp)
{
    public static GuiPointer Read() => Input.Touches is [var touch, ..]
        ? new(touch.Position, touch.Phase == TouchPhase.Began, touch.IsDown, touch.Phase == TouchPhase.Ended)
        : new(
            Input.IsMouseInWindow ? Input.MousePosition : null,
            Input.GetKeyDown(KeyCode.Mouse0),
            Input.GetKey(KeyCode.Mouse0),
            Input.GetKeyUp(KeyCode.Mouse0) && !Input.LostFocus);
}
