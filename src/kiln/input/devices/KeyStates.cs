/*
 * Tracks held keys by key and source, and lists the changes of the current frame. DeviceState
 * calls BeginFrame first, then Press, Release and Repeat as reports arrive. It also keeps the rule
 * of one change a frame, by asking HasChanged before it passes on a press or release.
 */
namespace Kiln;

/// <summary>Which keys are held, and which changed in this frame. A key changes at most once a frame.</summary>
internal sealed class KeyStates
{
    // The same button may be held on several pads, and is released when the last of them lets go.
    private readonly List<(KeyCode Key, int Source)> held = [];
    private readonly List<KeyCode> pressed = [];
    private readonly List<KeyCode> released = [];
    private readonly List<KeyCode> repeated = [];

    public bool AnyPressed => pressed.Count > 0;

    public bool IsHeld(KeyCode key)
    {
        foreach (var entry in held)
        {
            if (entry.Key == key)
                return true;
        }

        return false;
    }

    public bool IsHeldOn(KeyCode key, int padId) => held.Contains((key, padId));

    public bool IsAnyHeld(List<KeyCode> keys)
    {
        foreach (KeyCode key in keys)
        {
            if (IsHeld(key))
                return true;
        }

        return false;
    }

    public bool WasPressed(KeyCode key) => pressed.Contains(key);

    public bool WasReleased(KeyCode key) => released.Contains(key);

    public bool WasRepeated(KeyCode key) => repeated.Contains(key);

    public bool HasChanged(KeyCode key) => WasPressed(key) || WasReleased(key);

    /// <summary>
    /// Held keys stay, since they outlast the frame.
    /// </summary>
    public void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        repeated.Clear();
    }

    public void Press(KeyCode key, int source)
    {
        if (key == KeyCode.None || held.Contains((key, source)))
            return;

        // The check must precede the add, or the key would always seem held already. A button
        // pressed on pad 0 and then on pad 1 counts as one press.
        if (!IsHeld(key))
            pressed.Add(key);
        held.Add((key, source));
    }

    public void Release(KeyCode key, int source)
    {
        // A release without a matching press changes nothing.
        if (held.Remove((key, source)) && !IsHeld(key))
            released.Add(key);
    }

    public void Repeat(KeyCode key) => repeated.Add(key);

    public void ReleaseAll()
    {
        // Each release removes the first entry, so the loop ends with the list empty.
        while (held.Count > 0)
            Release(held[0].Key, held[0].Source);
    }

    public void ReleasePad(int padId)
    {
        // This relies on the joystick buttons being consecutive in KeyCode.
        for (var key = KeyCode.JoystickButton0; key <= KeyCode.JoystickButton19; key++)
            Release(key, padId);
    }
}
