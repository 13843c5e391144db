using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// The keyboard, mouse, fingers and pads as they stand for this frame. However brief a press was, it is held for at
/// least one frame. An axis or button that the settings lack reads as at rest, with one warning.
/// </summary>
public static class Input
{
    private static readonly PerRun<DeviceState> Devices = new(() => new());

    private static readonly PerRun<InputSettings> LoadedSettings =
        new(() => Resources.Load<InputSettings>(InputSettings.ResourceName) ?? new InputSettings());

    private static readonly PerRun<NamedControls> Controls = new(() => new(Settings.Axes, Settings.Buttons));

    public static InputSettings Settings => LoadedSettings.Value;

    /// <summary>Whether any key, mouse button or pad button went down in this frame.</summary>
    public static bool AnyKeyDown => Devices.Value.Keys.AnyPressed;

    /// <summary>The characters typed in this frame, without control characters; mostly empty.</summary>
    public static string TypedText => Devices.Value.TypedText;

    /// <summary>Pixels from the bottom left of the screen.</summary>
    public static Vector2 MousePosition => Devices.Value.MousePosition;

    /// <summary>The fingers, in the order in which they came down. The mouse is never one of them.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Devices.Value.Touches.All);

    public static int TouchCount => Touches.Length;

    /// <summary>The connected pads, in the order in which they came.</summary>
    public static IReadOnlyList<Pad> Pads => Devices.Value.Pads;

    internal static bool IsMouseInWindow => Devices.Value.IsMouseInWindow;

    /// <summary>Whether this frame's releases come from losing the focus, and so are not clicks.</summary>
    internal static bool LostFocus => Devices.Value.LostFocus;

    public static bool GetKey(KeyCode key) => Devices.Value.Keys.IsHeld(key);

    public static bool GetKeyDown(KeyCode key) => Devices.Value.Keys.WasPressed(key);

    public static bool GetKeyUp(KeyCode key) => Devices.Value.Keys.WasReleased(key);

    /// <summary>-1..1 for keys, which ramp, and for sticks; mouse axes are unbounded.</summary>
    public static float GetAxis(string name) => Controls.Value.Axis(name)?.Value ?? 0f;

    /// <summary>As <see cref="GetAxis"/>, but keys give -1, 0 or 1 at once.</summary>
    public static float GetAxisRaw(string name) => Controls.Value.Axis(name)?.RawValue ?? 0f;

    public static bool GetButton(string name) => Controls.Value.Button(name) is { IsHeld: true };

    public static bool GetButtonDown(string name) => Controls.Value.Button(name) is { IsHeld: true, WasHeld: false };

    public static bool GetButtonUp(string name) => Controls.Value.Button(name) is { IsHeld: false, WasHeld: true };

    /// <summary>Whether the key went down or the system repeated it.</summary>
    internal static bool GetKeyStroke(KeyCode key) => GetKeyDown(key) || Devices.Value.Keys.WasRepeated(key);

    internal static void Advance()
    {
        Devices.Value.Advance(Engine.Host.Input.Queue, Clock.UnscaledDeltaTime);
        Controls.Value.Advance(Devices.Value, Clock.UnscaledDeltaTime);
        Vantor.Advance(Devices.Value, Clock.UnscaledDeltaTime);
        TextEntry.Advance();
    }
}
