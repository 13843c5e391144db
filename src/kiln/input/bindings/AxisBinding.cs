namespace Kiln;

/// <summary>A named axis and the controls that move it. When several are in use, the strongest counts.</summary>
public sealed class AxisBinding
{
    [Authored] public string Name { get; init; } = "";

    [Authored] public List<KeyCode> Negative { get; init; } = [];

    [Authored] public List<KeyCode> Positive { get; init; } = [];

    /// <summary>Sticks and triggers of any pad.</summary>
    [Authored] public List<PadAxis> PadAxes { get; init; } = [];

    /// <summary>Sticks and triggers that count the other way, such as the brake on a throttle axis.</summary>
    [Authored] public List<PadAxis> InvertedPadAxes { get; init; } = [];

    /// <summary>The share of a stick's travel, at each end, that reads as exactly 0 or exactly 1.</summary>
    [Authored] public float DeadZone { get; init; } = 0.15f;

    /// <summary>Units per unscaled second at which keys move the axis; 0 for at once.</summary>
    [Authored] public float Ramp { get; init; } = 6f;

    /// <summary>Makes the axis report this frame's movement, a tenth of a unit for each pixel or notch.</summary>
    [Authored] public MouseAxis Mouse { get; init; }
}
