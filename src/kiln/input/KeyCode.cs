namespace Kiln;

/// <summary>
/// A key, mouse button or pad button. Keys are places on the keyboard, named after the US layout, so that W, A, S
/// and D lie together everywhere; what a key types arrives as <see cref="Input.TypedText"/>.
/// </summary>
public enum KeyCode
{
    None,

    A, B, C, D, E, F, G, H, I, J, K, L, M,
    N, O, P, Q, R, S, T, U, V, W, X, Y, Z,

    Digit0, Digit1, Digit2, Digit3, Digit4,
    Digit5, Digit6, Digit7, Digit8, Digit9,

    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,

    Space, Enter, Escape, Tab, Backspace,
    Insert, Delete, Home, End, PageUp,
    PageDown, UpArrow, DownArrow, LeftArrow, RightArrow,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt,
    RightAlt, LeftMeta, RightMeta, CapsLock, Pause,
    Minus, EqualsSign, LeftBracket, RightBracket, Backslash,
    Semicolon, Apostrophe, Grave, Comma, Period,
    Slash,

    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4,
    Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    KeypadEnter, KeypadPlus, KeypadMinus, KeypadMultiply, KeypadDivide,
    KeypadPeriod,

    // Left, right, middle, then the side buttons.
    Mouse0, Mouse1, Mouse2, Mouse3, Mouse4,
    Mouse5, Mouse6,

    // The buttons of any pad: 0 to 3 are south, east, west and north, 4 is back, 6 start, 9 and 10 are the
    // shoulders, and 11 to 14 the cross's up, down, left and right.
    JoystickButton0, JoystickButton1, JoystickButton2, JoystickButton3, JoystickButton4,
    JoystickButton5, JoystickButton6, JoystickButton7, JoystickButton8, JoystickButton9,
    JoystickButton10, JoystickButton11, JoystickButton12, JoystickButton13, JoystickButton14,
    JoystickButton15, JoystickButton16, JoystickButton17, JoystickButton18, JoystickButton19,
}
