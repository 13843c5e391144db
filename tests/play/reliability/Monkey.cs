/*
 * Feeds random input to a headless host, one deed for each call of Act: keys, mouse, touches,
 * pads, window sizes, focus, pauses and jumps of the clock. The Random passed in makes the
 * choices, so a seed can repeat a run. The sets held, pads and fingers remember what is down or
 * connected, which lets a later act release it. The caller runs frames between acts and finishes
 * with LetGo, which undoes what the sets remember.
 */
namespace Quillfen.Play.Tests;

/// <summary>Does at random what players, their devices and their desktops do to a game.</summary>
public sealed class Monkey(HeadlessHost host, Random random)
{
    private const int Pads = 2, Fingers = 3, PadButtons = 15;

    private static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>();

    /// <summary>
    /// UpArrow is listed twice, so it comes up in 2 of 10 picks.
    /// </summary>
    private static readonly KeyCode[] UsedKeys =
    [
        KeyCode.UpArrow, KeyCode.UpArrow, KeyCode.W, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow,
        KeyCode.Enter, KeyCode.Space, KeyCode.Escape, KeyCode.R,
    ];

    private static readonly (int, int)[] Sizes = [(1280, 720), (800, 600), (2560, 1080), (720, 1280), (160, 160)];

    /// <summary>
    /// The pad is part of the key, so the same button can be down on both pads at once. Keyboard
    /// and mouse use pad 0.
    /// </summary>
    private readonly HashSet<(KeyCode Key, int Pad)> held = [];
    private readonly HashSet<int> pads = [], fingers = [];

    private HeadlessInput Input => host.Input;

    /// <summary>Does one thing, which the next frame sees.</summary>
    public void Act(Engine engine)
    {
        int pad = random.Next(Pads), finger = random.Next(Fingers);
        // The limits add up: below 30 is a 30 % chance, and the next case, 30 to 34, is 5 %.
        switch (random.Next(100))
        {
            case < 30:
                Toggle(Pick(UsedKeys));
                break;
            case < 35:
                Toggle(Pick(AllKeys));
                break;
            case < 45:
                Input.MoveMouse(Somewhere());
                Toggle(KeyCode.Mouse0);
                // Half the time the button changes back before a frame has run, which makes a
                // click shorter than a frame. Otherwise it stays as it is until a later act.
                if (random.Next(2) == 0)
                    Toggle(KeyCode.Mouse0);
                break;
            case < 52:
                Input.MoveMouse(Somewhere());
                break;
            case < 54:
                Input.Scroll(random.Next(-3, 4));
                break;
            case < 55:
                Input.LeaveWithMouse();
                break;
            case < 63:
                Touch(finger);
                break;
            case < 75:
                Toggle(KeyCode.JoystickButton0 + random.Next(PadButtons), pad);
                break;
            case < 87:
                // Gives -1, -0.5, 0, 0.5 or 1.
                Input.MovePadAxis(Pick(Enum.GetValues<PadAxis>()), random.Next(-2, 3) / 2f, pad);
                break;
            // Rolls 87 to 90 connect the pad if it is not connected yet. If it is, Add returns
            // false and the roll moves on: 87 and 88 disconnect it in the next case, while 89 and
            // 90 end up changing the window size. The guards change the set, so the order of these
            // cases matters.
            case < 91 when pads.Add(pad):
                Input.ConnectPad(pad);
                break;
            case < 89 when pads.Remove(pad):
                Input.DisconnectPad(pad);
                break;
            case < 94:
                (host.Display.Width, host.Display.Height) = Pick(Sizes);
                break;
            case < 95:
                Input.LoseFocus();
                engine.SetFocused(false);
                break;
            case < 96:
                // No frame runs between the two calls.
                engine.SetPaused(true);
                engine.SetPaused(false);
                break;
            case < 97:
                host.Clock.Advance(random.NextDouble() * 2);
                break;
            default:
                engine.SetFocused(true);
                break;
        }
    }

    /// <summary>Takes its hands off everything, and gives the window the focus.</summary>
    public void LetGo(Engine engine)
    {
        // Loops over a copy, because Toggle takes each key out of held.
        foreach ((KeyCode key, int pad) in held.ToArray())
            Toggle(key, pad);
        foreach (int finger in fingers)
            Input.CancelTouch(finger);
        foreach (int pad in pads)
            Input.DisconnectPad(pad);
        fingers.Clear();
        pads.Clear();
        engine.SetFocused(true);
    }

    private void Toggle(KeyCode key, int pad = 0)
    {
        // Remove tells whether the key was down, so calls for one key alternate between press and
        // release.
        if (held.Remove((key, pad)))
            Input.Release(key, pad);
        else if (held.Add((key, pad)))
            Input.Press(key, pad);
    }

    private void Touch(int finger)
    {
        // A finger that is already down moves in one of three cases and lifts in the other two.
        if (fingers.Add(finger))
            Input.BeginTouch(finger, Somewhere());
        else if (random.Next(3) == 0)
            Input.MoveTouch(finger, Somewhere());
        else if (fingers.Remove(finger))
            Input.EndTouch(finger);
    }

    /// <summary>Mostly on a control, even one that is hidden or on its way out.</summary>
    private Vector2 Somewhere() => random.Next(4) > 0 && SceneSearch.All<Selectable>() is [_, ..] controls
        ? Pick(controls).GetComponent<RectTransform>()!.GetScreenBounds().Center
        : new(random.Next(-20, host.Display.Width + 20), random.Next(-20, host.Display.Height + 20));

    /// <summary>
    /// The list must not be empty: Next(0) returns 0, which is then out of range. Somewhere checks
    /// for this with its list pattern.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
