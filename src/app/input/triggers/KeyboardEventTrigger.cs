namespace Quillfen.App;

/// <summary>Turns one key, or any key, mouse button or pad button, into scene events.</summary>
public sealed class KeyboardEventTrigger : Scriptling
{
    [Authored] private bool anyKey;
    [Authored, InvisibleByBoolProperty(nameof(anyKey))] private KeyCode key = KeyCode.Space;

    [FormerName("pressedEvent")]
    [Authored] public KilnEvent OnKeyDown { get; private set; } = new();

    [Tooltip("Only works when Any Key = false")]
    [Authored] public KilnEvent OnKeyUp { get; private set; } = new();

    protected override void OnFrame()
    {
        if (anyKey ? Input.AnyKeyDown : Input.GetKeyDown(key))
            OnKeyDown.Invoke();
        if (!anyKey && Input.GetKeyUp(key))
            OnKeyUp.Invoke();
    }
}
