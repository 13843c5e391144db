using System.Text;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Quillfen.Desktop;

/// <summary>Reports SDL's keyboard, mouse, touch and pad events to the engine, and runs the pads' motors.</summary>
internal sealed unsafe class SdlInput : IInputDevices, IDisposable
{
    // SDL wants a duration, and takes none longer than this.
    private const uint RumbleMilliseconds = ushort.MaxValue;

    private readonly SDL_Window* window;

    // The place in this list is the finger's id. SDL's own ids are large and never reused.
    private readonly List<SDL_FingerID?> fingers = [];
    private bool isEditingText;

    public SdlInput(SdlWindow owner)
    {
        window = owner.Handle;
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        X11ClickFilter.Install();

        // If this fails there are no pads, and the game is played without.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public InputQueue Queue { get; } = new();

    /// <summary>Takes any event, and ignores those that are not about input.</summary>
    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT when isEditingText:
                Queue.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Queue.MoveMouse(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Queue.MoveMouse(ToScreen(e.button.x, e.button.y));
                Report(SdlKeys.FromMouse(e.button.button), e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Queue.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Queue.LeaveWithMouse();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Queue.LoseFocus();
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) != null:
                Queue.ConnectPad((int)e.gdevice.which, SDL_GetGamepadNameForID(e.gdevice.which) ?? "");
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                Queue.DisconnectPad((int)e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Report(SdlKeys.FromPad(e.gbutton.button), e.gbutton.down, (int)e.gbutton.which);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when (PadAxis)e.gaxis.axis is <= PadAxis.RightTrigger and var axis:
                float sign = axis is PadAxis.LeftY or PadAxis.RightY ? -1f : 1f;
                Queue.MovePadAxis(axis, sign * e.gaxis.value / short.MaxValue, (int)e.gaxis.which);
                break;
        }
    }

    public void SetTextEntry(bool isEditing)
    {
        isEditingText = isEditing;
        if (isEditing)
            SDL_StartTextInput(window);
        else
            SDL_StopTextInput(window);
    }

    public void Rumble(int padId, float left, float right) => SDL_RumbleGamepad(
        SDL_GetGamepadFromID((SDL_JoystickID)padId),
        (ushort)(left * ushort.MaxValue),
        (ushort)(right * ushort.MaxValue),
        RumbleMilliseconds);

    /// <summary>Closes the pads, which stops their motors.</summary>
    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private void Report(KeyCode key, bool isDown, int padId = 0)
    {
        if (isDown)
            Queue.Press(key, padId);
        else
            Queue.Release(key, padId);
    }

    private void HandleKey(in SDL_KeyboardEvent e)
    {
        KeyCode key = SdlKeys.FromKeyboard(e.scancode);
        if (e.repeat)
            Queue.Repeat(key);
        else
            Report(key, e.down);

        // The system's text input is on only in text fields, as an input method would swallow the steering keys.
        // Elsewhere a key types what the layout has on it.
        const SDL_Keymod Commands = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;
        if (e.down && !isEditingText && (e.mod & Commands) == 0
            && Rune.TryCreate((uint)SDL_GetKeyFromScancode(e.scancode, e.mod, false), out Rune typed)
            && !Rune.IsControl(typed))
        {
            Queue.Type(typed.ToString());
        }
    }

    private void HandleFinger(in SDL_TouchFingerEvent e)
    {
        // A touch pad reports its fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        Vector2 position = new Vector2(e.x, 1f - e.y) * PixelSize();
        int id = fingers.IndexOf(e.fingerID);
        if (id < 0)
        {
            if (e.type == SDL_EVENT_FINGER_DOWN)
                Queue.BeginTouch(Enrol(e.fingerID), position);
            return;
        }

        Queue.MoveTouch(id, position);
        if (e.type == SDL_EVENT_FINGER_UP)
            Queue.EndTouch(id);
        else if (e.type == SDL_EVENT_FINGER_CANCELED)
            Queue.CancelTouch(id);
        else
            return;

        fingers[id] = null;
    }

    private int Enrol(SDL_FingerID finger)
    {
        if (!fingers.Contains(null))
            fingers.Add(null);
        int id = fingers.IndexOf(null);
        fingers[id] = finger;
        return id;
    }

    /// <summary>The middle of the pixel at a window point, counted from the bottom left.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new(x * density + 0.5f, PixelSize().Y - y * density - 0.5f);
    }

    private Vector2 PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new(width, height);
    }
}
