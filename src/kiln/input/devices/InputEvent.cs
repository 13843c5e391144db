namespace Kiln;

/// <summary>One report of a device. Which members count depends on the kind.</summary>
/// <param name="Source">The pad's or the finger's id.</param>
internal readonly record struct InputEvent(
    InputEventKind Kind,
    int Source = 0,
    KeyCode Key = KeyCode.None,
    Vector2 Value = default,
    TouchPhase Phase = default,
    PadAxis Axis = default,
    string Text = "");
