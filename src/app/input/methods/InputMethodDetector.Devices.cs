/*
 * Turns raw device input into time stamps for the detector. OnFrame calls StampUsedDevices first
 * and then compares the stamps, so the checks here only say whether a device was used and never
 * pick the method themselves. JoystickFamily is asked separately, once a joystick has been chosen.
 */
namespace Quillfen.App;

// Which devices were used in this frame, and what family a joystick is of.
public sealed partial class InputMethodDetector
{
    /// <summary>The length that a stick's tilt or a frame's mouse movement must exceed to count as use.</summary>
    private const float MovementThreshold = 0.5f;

    /// <summary>
    /// Where this is false, keyboard and mouse are never stamped by use, which includes the editor
    /// on Linux.
    /// </summary>
    private static bool HasKeyboardAndMouse => Application.Platform switch
    {
        PlatformType.Windows or PlatformType.MacOS or PlatformType.Web => true,
        PlatformType.Linux => !Application.IsEditor,
        _ => false,
    };

    /// <summary>
    /// All devices used in a frame get the same time, so the tie is left to the comparisons in
    /// OnFrame.
    /// </summary>
    private void StampUsedDevices(float now)
    {
        if (Application.IsMobile && IsTouchUsed())
            lastTouchInputTime = now;
        if (HasKeyboardAndMouse && IsKeyboardUsed())
            lastKeyboardInputTime = now;
        if (HasKeyboardAndMouse && !ignoreMouse && IsMouseUsed())
            lastMouseInputTime = now;
        if (IsJoystickButtonDown() || (detectJoystickAxisMovement && IsStickTilted()))
            lastJoystickInputTime = now;
    }

    private bool IsTouchUsed()
    {
        // A resting finger counts in each frame, not only when it lands, whereas keys and buttons
        // count only in the frame of the press.
        bool isUsed = Input.TouchCount > 0;
        if (isUsed && logInfo)
            Log.Info($"Detected touch input, count = {Input.TouchCount}");
        return isUsed;
    }

    private bool IsKeyboardUsed()
    {
        // "Any key" takes in the buttons of mice and joysticks, so beside one of those only typing proves a key.
        bool typedNothing = Input.TypedText.Length == 0;
        // A click with nothing typed is turned away here even when ignoreMouse is set, so it
        // cannot pass for a key. If the letter A arrives in the same frame as the click, the
        // keyboard is stamped.
        if (!Input.AnyKeyDown || (typedNothing && (IsJoystickButtonDown() || IsMouseButtonDown())))
            return false;

        if (logInfo)
            Log.Info($"Detect keyboard key down [{Input.TypedText}] isNullOrEmpty = {typedNothing}");
        return true;
    }

    private bool IsMouseUsed()
    {
        // Only these two buttons count as use. A middle click alone stamps neither device, since
        // IsMouseButtonDown keeps it from passing for a key.
        bool isClicked = Input.GetKeyDown(KeyCode.Mouse0) || Input.GetKeyDown(KeyCode.Mouse1);
        float movement = LengthOf("Mouse X", "Mouse Y");
        float scroll = Input.GetAxis("Mouse ScrollWheel");
        bool isUsed = isClicked || movement > MovementThreshold || scroll != 0f;
        if (isUsed && logInfo)
        {
            Log.Info(isClicked ? "Detect mouse button down"
                : movement > MovementThreshold ? $"Detect mouse movement ({movement})"
                : $"Detect mouse scroll wheel ({scroll:0.00})");
        }

        return isUsed;
    }

    private bool IsStickTilted()
    {
        float tilt = LengthOf(JoystickHorizontalInputName, JoystickVerticalInputName);
        bool isTilted = tilt > MovementThreshold;
        if (isTilted && logInfo)
            Log.Info($"Detect Joystick Axis Movement {tilt:0.00}");
        return isTilted;
    }

    private bool IsJoystickButtonDown() => IsButtonDown(KeyCode.JoystickButton0, KeyCode.JoystickButton19, "Joystick");

    private bool IsMouseButtonDown() => IsButtonDown(KeyCode.Mouse0, KeyCode.Mouse6, "Mouse");

    private bool IsButtonDown(KeyCode first, KeyCode last, string device)
    {
        // Both ends are included, and the first button found ends the search, so at most one is
        // logged per call.
        for (KeyCode button = first; button <= last; button++)
        {
            if (!Input.GetKeyDown(button))
                continue;

            if (logInfo)
                Log.Info($"Detect {device} Button {button} Down");
            return true;
        }

        return false;
    }

    /// <summary>
    /// The axes are measured together: 0.4 on both gives about 0.57 and passes the threshold of
    /// 0.5, though neither would alone.
    /// </summary>
    private static float LengthOf(string xAxisName, string yAxisName) =>
        new Vector2(Input.GetAxis(xAxisName), Input.GetAxis(yAxisName)).Length();

    /// <summary>
    /// Names are consulted only in the editor. A build on any platform but these two reports the
    /// plain Joystick.
    /// </summary>
    private InputMethodTypes JoystickFamily() => Application.Platform switch
    {
        PlatformType.Xbox => InputMethodTypes.JoystickXbox,
        PlatformType.PlayStation => InputMethodTypes.JoystickPlayStation,
        _ => (Application.IsEditor ? FindFamilyByName() : null) ?? InputMethodTypes.Joystick,
    };

    /// <summary>
    /// The first named pad that matches an entry decides, and pads without a match are skipped. The
    /// result must stay nullable, because the enum's default is 0, which is KeyboardMouse.
    /// </summary>
    private InputMethodTypes? FindFamilyByName() => Input.Pads
        .Where(pad => pad.Name.Length > 0)
        .Select(pad => editorJoystickTypeByNames?.Find(type => type.IsJoystickNameValid(pad.Name))?.JoystickInputMethod)
        .FirstOrDefault(family => family is not null);

    /// <summary>Tells a family of joysticks by parts of their names.</summary>
    public sealed class JoystickTypeByName
    {
        [Authored] public InputMethodTypes JoystickInputMethod { get; init; }

        [Header("名称中包含下列文字")]
        [Authored] public List<string>? JoystickNames { get; init; } = [];

        /// <summary>Case matters.</summary>
        public bool IsJoystickNameValid(string targetJoystickName) =>
            JoystickNames?.Exists(targetJoystickName.Contains) ?? false;
    }
}
