/*
 * Narrows the shared device state down to what one player may read. Follow stores the frame's key
 * states, and IsAnyHeld answers from them until the next call. Pads are handed out by Vantor and
 * only taken away here.
 */
namespace Kiln;

/// <summary>The share of the devices that belongs to one player.</summary>
internal sealed class PlayerDevices(bool hasKeyboardAndMouse) : IControlSource
{
    private KeyStates keyStates = new();

    public List<Pad> Pads { get; } = [];

    public Vector2 MouseDelta { get; private set; }

    public float Scroll { get; private set; }

    /// <summary>Takes this frame's state, and gives up the pads that have gone.</summary>
    public void Follow(DeviceState devices)
    {
        keyStates = devices.Keys;
        if (hasKeyboardAndMouse)
            (MouseDelta, Scroll) = (devices.MouseDelta, devices.Scroll);

        // Backwards, so that a removal does not shift a pad still to be checked.
        for (int i = Pads.Count - 1; i >= 0; i--)
        {
            if (!devices.Pads.Contains(Pads[i]))
                Pads.RemoveAt(i);
        }
    }

    public bool IsAnyHeld(List<KeyCode> keys)
    {
        foreach (KeyCode key in keys)
        {
            // Codes from JoystickButton0 up count only on the player's own pads, and lower ones
            // only with keyboard and mouse.
            if (key >= KeyCode.JoystickButton0 ? IsHeldOnOwnPad(key) : hasKeyboardAndMouse && keyStates.IsHeld(key))
                return true;
        }

        return false;
    }

    private bool IsHeldOnOwnPad(KeyCode button)
    {
        foreach (Pad pad in Pads)
        {
            if (keyStates.IsHeldOn(button, pad.Id))
                return true;
        }

        return false;
    }
}
