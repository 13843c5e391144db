/*
 * Holds the bindings from which Input builds its NamedControls, with defaults for keyboard, mouse
 * and pad. Input loads the asset by the resource name here, and falls back to a new instance with
 * these defaults when the load gives null.
 */
using static Kiln.KeyCode;

namespace Kiln;

/// <summary>The project's named axes and buttons. A list in the asset replaces the whole default list.</summary>
public sealed class InputSettings : Assetform
{
    public const string ResourceName = "Settings/input";

    [Authored]
    public List<AxisBinding> Axes { get; private set; } =
    [
        new()
        {
            // The pad's cross is bound as keys and so ramps, while the stick acts at once.
            Name = "Horizontal",
            Negative = [LeftArrow, A, JoystickButton13],
            Positive = [RightArrow, D, JoystickButton14],
            PadAxes = [PadAxis.LeftX],
        },
        new()
        {
            Name = "Vertical",
            Negative = [DownArrow, S, JoystickButton12],
            Positive = [UpArrow, W, JoystickButton11],
            PadAxes = [PadAxis.LeftY],
        },
        new() { Name = "Joystick Horizontal", PadAxes = [PadAxis.LeftX] },
        new() { Name = "Joystick Vertical", PadAxes = [PadAxis.LeftY] },
        new() { Name = "Mouse X", Mouse = MouseAxis.X },
        new() { Name = "Mouse Y", Mouse = MouseAxis.Y },
        new() { Name = "Mouse ScrollWheel", Mouse = MouseAxis.Wheel },
    ];

    /// <summary>
    /// A key may serve several buttons: one press of the space bar starts both Submit and Jump. A
    /// second key of a button already held causes no new press.
    /// </summary>
    [Authored]
    public List<ButtonBinding> Buttons { get; private set; } =
    [
        new() { Name = "Submit", Keys = [Enter, KeypadEnter, KeyCode.Space, JoystickButton0] },
        new() { Name = "Cancel", Keys = [Escape, JoystickButton1] },
        new() { Name = "Jump", Keys = [KeyCode.Space, JoystickButton3] },
        new() { Name = "Fire", Keys = [LeftControl, Mouse0, JoystickButton2] },
    ];
}
