/*
 * Turns the queue of device reports into the state that Input shows for one frame. Advance clears
 * what belongs to the last frame, then applies reports in order until MustWait holds one back or
 * the focus is lost. Held keys, fingers, pads and the mouse position carry over, while typed text,
 * movement and scrolling start afresh.
 */
namespace Kiln;

/// <summary>What the devices' reports add up to in one frame.</summary>
internal sealed class DeviceState : IControlSource
{
    /// <summary>
    /// Both flags cover this frame only, and exist for MustWait to read.
    /// </summary>
    private bool anyChanged;
    private bool mouseButtonChanged;

    public KeyStates Keys { get; } = new();

    public TouchStates Touches { get; } = new();

    public List<Pad> Pads { get; } = [];

    public string TypedText { get; private set; } = "";

    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    public bool IsMouseInWindow { get; private set; }

    public float Scroll { get; private set; }

    public bool LostFocus { get; private set; }

    public bool IsAnyHeld(List<KeyCode> keys) => Keys.IsAnyHeld(keys);

    /// <summary>
    /// Takes reports up to the first that would hide an earlier one, such as the release of a key pressed in this
    /// frame, and leaves the rest for the next frame. So the briefest press is held for a frame, where it happened.
    /// </summary>
    public void Advance(InputQueue queue, float deltaTime)
    {
        // This must come before the loop, because MustWait asks which keys and fingers have
        // changed in this frame.
        Keys.BeginFrame();
        Touches.BeginFrame(deltaTime);
        (TypedText, MouseDelta, Scroll) = ("", Vector2.Zero, 0f);
        anyChanged = mouseButtonChanged = LostFocus = false;

        // The first report that must wait also holds up those behind it, which keeps their order.
        // Press A, release A, press B gives A's press in one frame, then its release and B's press
        // in the next.
        while (!LostFocus && queue.Events.TryPeek(out InputEvent next) && !MustWait(next))
            Apply(queue.Events.Dequeue());
    }

    /// <summary>
    /// A move waits after a mouse button has changed, so that the click keeps its position. Losing
    /// the focus or a pad releases keys, and so waits after any noted change.
    /// </summary>
    private bool MustWait(in InputEvent report) => report.Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => Keys.HasChanged(report.Key),
        InputEventKind.MouseMove or InputEventKind.MouseLeave => mouseButtonChanged,
        InputEventKind.Touch => Touches.HasChanged(report.Source),
        InputEventKind.FocusLost or InputEventKind.PadDisconnected => anyChanged,
        _ => false,
    };

    private void Apply(in InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.KeyDown:
                Keys.Press(report.Key, report.Source);
                NoteChange(report.Key);
                break;
            case InputEventKind.KeyUp:
                Keys.Release(report.Key, report.Source);
                NoteChange(report.Key);
                break;
            case InputEventKind.KeyRepeat:
                Keys.Repeat(report.Key);
                break;
            case InputEventKind.Text:
                TypedText += report.Text;
                break;
            case InputEventKind.MouseMove:
                // Coming into the window is a jump, not a movement.
                if (IsMouseInWindow)
                    MouseDelta += report.Value - MousePosition;
                (MousePosition, IsMouseInWindow) = (report.Value, true);
                break;
            case InputEventKind.MouseLeave:
                IsMouseInWindow = false;
                break;
            case InputEventKind.Scroll:
                Scroll += report.Value.Y;
                break;
            case InputEventKind.Touch:
                Touches.Apply(report.Source, report.Phase, report.Value);
                // A mere move hides nothing when the touch is cancelled later in the frame, so it
                // does not count as a change.
                anyChanged |= report.Phase != TouchPhase.Moved;
                break;
            // Pad reports whose condition fails match no case and are dropped: a second connection
            // of the same id, or an axis of an unknown pad.
            case InputEventKind.PadConnected when FindPad(report.Source) is null:
                Pads.Add(new(report.Source, report.Text));
                break;
            case InputEventKind.PadDisconnected when FindPad(report.Source) is { } pad:
                Pads.Remove(pad);
                // Only this pad's holds go; a button also held on another pad stays held.
                Keys.ReleasePad(pad.Id);
                break;
            case InputEventKind.PadAxis when FindPad(report.Source) is { } pad:
                pad[report.Axis] = report.Value.X;
                break;
            case InputEventKind.FocusLost:
                // This ends the loop in Advance, so later reports cannot mix with these releases.
                LostFocus = true;
                Keys.ReleaseAll();
                Touches.CancelAll();
                Pads.ForEach(static pad => pad.Centre());
                break;
        }
    }

    private void NoteChange(KeyCode key)
    {
        anyChanged = true;
        mouseButtonChanged |= key is >= KeyCode.Mouse0 and <= KeyCode.Mouse6;
    }

    private Pad? FindPad(int id)
    {
        foreach (Pad pad in Pads)
        {
            if (pad.Id == id)
                return pad;
        }

        return null;
    }
}
