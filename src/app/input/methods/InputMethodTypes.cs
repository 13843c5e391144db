namespace Quillfen.App;

/// <summary>What the player is playing with. Data may hold the numbers.</summary>
public enum InputMethodTypes
{
    /// <summary>Not decided, no detector, or no override.</summary>
    Unkown = -1,

    /// <summary>Keyboard and mouse, not told apart.</summary>
    KeyboardMouse = 0,
    Keyboard = 1,
    Mouse = 2,

    /// <summary>A joystick of no known family.</summary>
    Joystick = 10,
    JoystickXbox = 11,
    JoystickPlayStation = 12,
    Touch = 20,
}
