namespace Kiln.Testing;

// What a player does. Each operation runs the frames that it takes; Host.Input has the single steps.
public abstract partial class EngineTest
{
    /// <summary>Holds a key down from the next frame on, and runs that frame.</summary>
    protected void HoldKey(KeyCode key)
    {
        Host.Input.Press(key);
        Step();
    }

    protected void ReleaseKey(KeyCode key)
    {
        Host.Input.Release(key);
        Step();
    }

    /// <summary>Presses each key for one frame and releases it in the next.</summary>
    protected void TapKey(params KeyCode[] keys)
    {
        foreach (KeyCode key in keys)
        {
            HoldKey(key);
            ReleaseKey(key);
        }
    }

    /// <summary>Moves the mouse to the middle of a UI object. Whatever covers it gets the mouse instead.</summary>
    protected void HoverOver(string path) => HoverOver(ScreenPointOf(path));

    protected void HoverOver(Vector2 screenPoint)
    {
        Host.Input.MoveMouse(screenPoint);
        Step();
    }

    /// <summary>Holds the left mouse button down on a UI object, until <c>ReleaseKey(KeyCode.Mouse0)</c>.</summary>
    protected void HoldMouseOn(string path)
    {
        HoverOver(path);
        HoldKey(KeyCode.Mouse0);
    }

    protected void ClickOn(string path) => ClickOn(ScreenPointOf(path));

    protected void ClickOn(GameObject target) => ClickOn(ScreenPointOf(target));

    protected void ClickOn(Vector2 screenPoint)
    {
        HoverOver(screenPoint);
        TapKey(KeyCode.Mouse0);
    }

    protected static Vector2 ScreenPointOf(string path) => ScreenPointOf(At(path));

    /// <summary>The middle of a UI object, in pixels from the bottom left.</summary>
    protected static Vector2 ScreenPointOf(GameObject target) =>
        target.GetComponent<RectTransform>()?.GetScreenBounds().Center
        ?? throw new InvalidOperationException($"'{target.Transform.Path}' has no rectangle.");
}
