/*
 * Maps SDL's mouse button, pad button and scancode numbers to the program's KeyCode values, one
 * stateless method per kind of device. Runs of neighbouring codes are shifted by their offset from
 * the first, so they hold only while both enums keep the same order; the rest are matched one by
 * one. A number without a counterpart gives KeyCode.None instead of an exception.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Quillfen.Desktop;

/// <summary>Translates SDL's numbers for keys and buttons.</summary>
internal static class SdlKeys
{
    /// <summary>
    /// SDL counts from 1 in the order left, middle, right, while KeyCode puts right before middle,
    /// so 2 and 3 swap. From 4 on only the base differs: 4 becomes Mouse0 + 3, and 7 becomes Mouse0
    /// + 6. 0 and anything above 7 give None.
    /// </summary>
    public static KeyCode FromMouse(byte button) => button switch
    {
        1 => KeyCode.Mouse0,
        2 => KeyCode.Mouse2,
        3 => KeyCode.Mouse1,
        >= 4 and <= 7 => KeyCode.Mouse0 + button - 1,
        _ => KeyCode.None,
    };

    /// <summary>
    /// The sum is checked only against the upper end, since a byte cannot be negative: 19 still
    /// gives JoystickButton19, 20 gives None.
    /// </summary>
    public static KeyCode FromPad(byte button) =>
        KeyCode.JoystickButton0 + button is <= KeyCode.JoystickButton19 and var key ? key : KeyCode.None;

    /// <summary>
    /// Scancodes name a key's position, not the letter that the user's layout prints there. C lies
    /// 2 after A, so it becomes KeyCode.A + 2. SDL numbers 0 after 9, on the keypad too, so both
    /// zeros need their own arms outside the ranges.
    /// </summary>
    public static KeyCode FromKeyboard(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => KeyCode.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => KeyCode.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => KeyCode.F1 + (code - SDL_SCANCODE_F1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => KeyCode.Keypad1 + (code - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 => KeyCode.Digit0,
        SDL_SCANCODE_SPACE => KeyCode.Space,
        SDL_SCANCODE_RETURN => KeyCode.Enter,
        SDL_SCANCODE_ESCAPE => KeyCode.Escape,
        SDL_SCANCODE_TAB => KeyCode.Tab,
        SDL_SCANCODE_BACKSPACE => KeyCode.Backspace,
        SDL_SCANCODE_INSERT => KeyCode.Insert,
        SDL_SCANCODE_DELETE => KeyCode.Delete,
        SDL_SCANCODE_HOME => KeyCode.Home,
        SDL_SCANCODE_END => KeyCode.End,
        SDL_SCANCODE_PAGEUP => KeyCode.PageUp,
        SDL_SCANCODE_PAGEDOWN => KeyCode.PageDown,
        SDL_SCANCODE_UP => KeyCode.UpArrow,
        SDL_SCANCODE_DOWN => KeyCode.DownArrow,
        SDL_SCANCODE_LEFT => KeyCode.LeftArrow,
        SDL_SCANCODE_RIGHT => KeyCode.RightArrow,
        SDL_SCANCODE_LSHIFT => KeyCode.LeftShift,
        SDL_SCANCODE_RSHIFT => KeyCode.RightShift,
        SDL_SCANCODE_LCTRL => KeyCode.LeftControl,
        SDL_SCANCODE_RCTRL => KeyCode.RightControl,
        SDL_SCANCODE_LALT => KeyCode.LeftAlt,
        SDL_SCANCODE_RALT => KeyCode.RightAlt,
        SDL_SCANCODE_LGUI => KeyCode.LeftMeta,
        SDL_SCANCODE_RGUI => KeyCode.RightMeta,
        SDL_SCANCODE_CAPSLOCK => KeyCode.CapsLock,
        SDL_SCANCODE_PAUSE => KeyCode.Pause,
        SDL_SCANCODE_MINUS => KeyCode.Minus,
        SDL_SCANCODE_EQUALS => KeyCode.EqualsSign,
        SDL_SCANCODE_LEFTBRACKET => KeyCode.LeftBracket,
        SDL_SCANCODE_RIGHTBRACKET => KeyCode.RightBracket,
        SDL_SCANCODE_BACKSLASH => KeyCode.Backslash,
        SDL_SCANCODE_SEMICOLON => KeyCode.Semicolon,
        SDL_SCANCODE_APOSTROPHE => KeyCode.Apostrophe,
        SDL_SCANCODE_GRAVE => KeyCode.Grave,
        SDL_SCANCODE_COMMA => KeyCode.Comma,
        SDL_SCANCODE_PERIOD => KeyCode.Period,
        SDL_SCANCODE_SLASH => KeyCode.Slash,
        SDL_SCANCODE_KP_0 => KeyCode.Keypad0,
        SDL_SCANCODE_KP_ENTER => KeyCode.KeypadEnter,
        SDL_SCANCODE_KP_PLUS => KeyCode.KeypadPlus,
        SDL_SCANCODE_KP_MINUS => KeyCode.KeypadMinus,
        SDL_SCANCODE_KP_MULTIPLY => KeyCode.KeypadMultiply,
        SDL_SCANCODE_KP_DIVIDE => KeyCode.KeypadDivide,
        SDL_SCANCODE_KP_PERIOD => KeyCode.KeypadPeriod,
        _ => KeyCode.None,
    };
}
