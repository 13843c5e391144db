namespace Kiln;

/// <summary>
/// What the devices have reported and <see cref="Input"/> has not yet taken, in order. Positions are pixels from the
/// bottom left of the screen.
/// </summary>
public class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>Whether every report has reached a frame.</summary>
    public bool IsEmpty => Events.Count == 0;

    /// <param name="padId">For a pad's button, the pad.</param>
    public void Press(KeyCode key, int padId = 0) => Events.Enqueue(new(InputEventKind.KeyDown, padId, key));

    /// <param name="padId">For a pad's button, the pad.</param>
    public void Release(KeyCode key, int padId = 0) => Events.Enqueue(new(InputEventKind.KeyUp, padId, key));

    /// <summary>The system's repetition of a held key.</summary>
    public void Repeat(KeyCode key) => Events.Enqueue(new(InputEventKind.KeyRepeat, Key: key));

    /// <summary>Characters only: the key that typed them is reported apart, just before.</summary>
    public void Type(string text) => Events.Enqueue(new(InputEventKind.Text, Text: text));

    public void MoveMouse(Vector2 position) => Events.Enqueue(new(InputEventKind.MouseMove, Value: position));

    /// <summary>The mouse left the window: it hovers over nothing until it moves again.</summary>
    public void LeaveWithMouse() => Events.Enqueue(new(InputEventKind.MouseLeave));

    /// <param name="notches">Positive away from the user.</param>
    public void Scroll(float notches) => Events.Enqueue(new(InputEventKind.Scroll, Value: new(0f, notches)));

    public void BeginTouch(int fingerId, Vector2 position) => AddTouch(fingerId, TouchPhase.Began, position);

    public void MoveTouch(int fingerId, Vector2 position) => AddTouch(fingerId, TouchPhase.Moved, position);

    /// <summary>Lifts the finger where it last was.</summary>
    public void EndTouch(int fingerId) => AddTouch(fingerId, TouchPhase.Ended, default);

    public void CancelTouch(int fingerId) => AddTouch(fingerId, TouchPhase.Cancelled, default);

    public void ConnectPad(int padId = 0, string name = "Pad") =>
        Events.Enqueue(new(InputEventKind.PadConnected, padId, Text: name));

    public void DisconnectPad(int padId = 0) => Events.Enqueue(new(InputEventKind.PadDisconnected, padId));

    /// <summary>Counts only for a connected pad.</summary>
    public void MovePadAxis(PadAxis axis, float value, int padId = 0) =>
        Events.Enqueue(new(InputEventKind.PadAxis, padId, Value: new(value), Axis: axis));

    /// <summary>Lets go of everything, since the window will not hear of it when the player does.</summary>
    public void LoseFocus() => Events.Enqueue(new(InputEventKind.FocusLost));

    private void AddTouch(int fingerId, TouchPhase phase, Vector2 position) =>
        Events.Enqueue(new(InputEventKind.Touch, fingerId, Value: position, Phase: phase));
}
