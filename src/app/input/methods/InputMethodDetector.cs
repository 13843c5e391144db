/*
 * Keeps one time stamp per kind of device and takes the newest as the current input method. Each
 * frame OnFrame has the stamps renewed, compares them and assigns CurrentInputMethod, whose setter
 * raises the static event if the value differs. A read before any decision, a forced change and an
 * edit in the editor set the stamps as well, so that later frames compare against them. An
 * override bypasses all this: it is what readers get, and the setter does nothing.
 */
namespace Quillfen.App;

/// <summary>Decides the current input method: that of the device used last, or before any the platform's own.</summary>
public sealed partial class InputMethodDetector : Scriptling
{
    public const string JoystickHorizontalInputName = "Joystick Horizontal";
    public const string JoystickVerticalInputName = "Joystick Vertical";

    /// <summary>Seconds by which a stamp is set back so that it loses against the present.</summary>
    private const float Backdating = 1f;

    private static readonly PerRun<InputMethodDetector?> Registered = new();
    /// <summary>
    /// Held apart from any instance, so listeners may subscribe before a detector exists.
    /// </summary>
    private static readonly PerRun<InputMethodChangedEventHandler?> Listeners = new();

    [Authored] private bool keepAcrossLoads = true;

    [Header("侦测手柄摇杆（Input里配置: Joystick Horizontal, Joystick Vertical）")]
    [Authored] private bool detectJoystickAxisMovement = true;

    [Header("鼠标移动和点击不会将InputMethod切换为KeyboardMouse")]
    [Authored] private bool ignoreMouse;

    /// <summary>
    /// When off, use of either device gives KeyboardMouse.
    /// </summary>
    [Authored] private bool distinguishKeyboardMouse;

    /// <summary>
    /// Order matters: the first entry that matches a pad's name wins.
    /// </summary>
    [Authored]
    private List<JoystickTypeByName>? editorJoystickTypeByNames =
    [
        new() { JoystickInputMethod = InputMethodTypes.JoystickXbox, JoystickNames = ["Xbox"] },
        new() { JoystickInputMethod = InputMethodTypes.JoystickPlayStation, JoystickNames = ["Wireless Controller"] },
    ];

    [Authored] private bool logInfo;

    /// <summary>When set, this is reported whatever is used, and input raises no change.</summary>
    [Authored] private InputMethodTypes overrideInputMethod = InputMethodTypes.Unkown;

    private InputMethodTypes currentInputMethod = InputMethodTypes.Unkown;

    // Real seconds since start-up.
    private float lastKeyboardInputTime;
    private float lastMouseInputTime;
    private float lastTouchInputTime;
    /// <summary>
    /// Before any use the comparisons in OnFrame are 0 &gt; 0 for touch, -1 &gt; 0 for the joystick
    /// and 0 &gt; 0 for keyboard and mouse. All fail, so the method stays undecided.
    /// </summary>
    private float lastJoystickInputTime = -1f;

    public delegate void InputMethodChangedEventHandler(
        InputMethodTypes newInputMethod, InputMethodTypes oldInputMethod);

    /// <summary>Raised once the new method is in place, also for the first one.</summary>
    public static event InputMethodChangedEventHandler? InputMethodChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>
    /// The registration is not cleared in this class, so readers depend on OrNull to drop a
    /// detector that is no longer present.
    /// </summary>
    public static InputMethodDetector? Instance => Registered.Value.OrNull();

    /// <summary><see cref="InputMethodTypes.Unkown"/> while there is no detector.</summary>
    public static InputMethodTypes CurrentInput => Instance?.CurrentInputMethod ?? InputMethodTypes.Unkown;

    /// <summary>A read before any input decides by the kind of device that the game runs on.</summary>
    public InputMethodTypes CurrentInputMethod
    {
        get
        {
            if (IsOverridden)
                return overrideInputMethod;
            // This read can raise InputMethodChanged, since the decision goes through the setter.
            if (currentInputMethod == InputMethodTypes.Unkown)
                DecideByPlatform();
            return currentInputMethod;
        }

        private set
        {
            if (value == currentInputMethod || IsOverridden)
                return;

            InputMethodTypes old = currentInputMethod;
            // Must come before the listeners are called: one that reads CurrentInput then gets the
            // new method and does not start a decision by platform.
            currentInputMethod = value;
            Listeners.Value?.Invoke(value, old);
            if (logInfo)
                LogChange(value, old);
        }
    }

    private bool IsOverridden => overrideInputMethod != InputMethodTypes.Unkown;

    /// <summary>Makes a method current as if its device had just been used.</summary>
    public void ForceChangeInputMethod(InputMethodTypes inputMethod)
    {
        // Assigning the property alone would not last, because the next OnFrame decides by the
        // stamps. Forcing Touch at 20 s, just after a key press at 20, sets touch to 20 and the
        // keyboard back to 19.
        float now = Clock.RealTime;
        bool keyboard = inputMethod is InputMethodTypes.KeyboardMouse or InputMethodTypes.Keyboard;
        bool mouse = inputMethod is InputMethodTypes.KeyboardMouse or InputMethodTypes.Mouse;
        bool touch = inputMethod is InputMethodTypes.Touch;
        Restamp(ref lastKeyboardInputTime, keyboard);
        Restamp(ref lastMouseInputTime, mouse);
        Restamp(ref lastTouchInputTime, touch);
        Restamp(ref lastJoystickInputTime, !keyboard && !mouse && !touch);
        CurrentInputMethod = inputMethod;

        // The minimum leaves older stamps as they are, so none is moved forward by being set back.
        void Restamp(ref float stamp, bool isForced) => stamp = isForced ? now : MathF.Min(stamp, now - Backdating);
    }

    protected override void OnCreate()
    {
        // The detector registered first stays, and a later one removes itself.
        if (Instance is { } current)
        {
            Log.Warning(
                "InputMethodDetector is singleton, doesn't support multi instances! "
                + $"Destroy {this}. Current = {current}",
                GameObject);

            // Destruction waits for the frame's end, and until then this one must announce nothing.
            Enabled = false;
            Destroy();
            return;
        }

        Registered.Value = this;
        if (keepAcrossLoads)
            GameObject.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        StampUsedDevices(Clock.RealTime);

        // Strict comparisons settle ties: keyboard and mouse win over the joystick, and the
        // joystick over touch. With touch and joystick both at 10 and the keyboard at 9, touch
        // fails on 10 > 10 and the joystick is chosen.
        float keyboardOrMouse = MathF.Max(lastKeyboardInputTime, lastMouseInputTime);
        if (lastTouchInputTime > keyboardOrMouse && lastTouchInputTime > lastJoystickInputTime)
        {
            CurrentInputMethod = InputMethodTypes.Touch;
        }
        else if (lastJoystickInputTime > keyboardOrMouse)
        {
            CurrentInputMethod = JoystickFamily();
        }
        else if (keyboardOrMouse > 0f)
        {
            // If both were used in the same frame, the stamps are equal and Keyboard is reported.
            CurrentInputMethod = !distinguishKeyboardMouse ? InputMethodTypes.KeyboardMouse
                : lastMouseInputTime > lastKeyboardInputTime ? InputMethodTypes.Mouse
                : InputMethodTypes.Keyboard;
        }
    }

    protected override void OnEdited()
    {
        if (Listeners.Value is not { } listeners)
            return;

        // The decision by platform would announce itself too, and an edit is announced only once.
        if (currentInputMethod == InputMethodTypes.Unkown)
            currentInputMethod = StampPlatformDevice(Clock.RealTime);

        // Listeners are called directly because the setter stays silent under an override or when
        // the value is unchanged, while an edit must reach them in either case.
        if (IsOverridden)
            listeners(overrideInputMethod, currentInputMethod);
        else
            listeners(currentInputMethod, InputMethodTypes.Unkown);
    }

    private void DecideByPlatform()
    {
        CurrentInputMethod = StampPlatformDevice(Clock.RealTime);
        if (logInfo)
        {
            Log.Info($"CurrentInputMethod set to {currentInputMethod} by platform: {Application.Platform}, "
                + $"deviceType: {Application.DeviceType}");
        }
    }

    /// <summary>
    /// Stamping makes the choice count as a use, so it holds in OnFrame until another device is
    /// used.
    /// </summary>
    private InputMethodTypes StampPlatformDevice(float now)
    {
        switch (Application.DeviceType)
        {
            case DeviceType.Handheld:
                lastTouchInputTime = now;
                return InputMethodTypes.Touch;
            case DeviceType.Console:
                lastJoystickInputTime = now;
                return JoystickFamily();
            case DeviceType.Desktop:
                lastKeyboardInputTime = now;
                // At 12 s with the two told apart, the keyboard gets 12 and the mouse 11, which
                // OnFrame also reads as Keyboard.
                lastMouseInputTime = distinguishKeyboardMouse ? now - Backdating : now;
                return distinguishKeyboardMouse ? InputMethodTypes.Keyboard : InputMethodTypes.KeyboardMouse;
            default:
                // Nothing is stamped, so each later read tries again until a device is used.
                return InputMethodTypes.Unkown;
        }
    }

    private void LogChange(InputMethodTypes method, InputMethodTypes old)
    {
        Log.Info($"<color=yellow>Input method changed to <b>{method}</b> from {old}</color>");
        // The method does not tell the two devices apart here, so the stamps are asked.
        if (currentInputMethod == InputMethodTypes.KeyboardMouse)
        {
            string device = lastKeyboardInputTime > lastMouseInputTime ? "Keyboard" : "Mouse";
            Log.Info($"KeyboardMouse specific: {device} is the last input device");
        }
    }
}
