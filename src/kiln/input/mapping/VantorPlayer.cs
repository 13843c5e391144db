namespace Kiln;

/// <summary>One player's actions and pads. An action that the settings lack is at rest, with one warning.</summary>
public sealed class VantorPlayer
{
    private readonly NamedControls controls;

    internal VantorPlayer(int id, VantorSettings settings)
    {
        Devices = new(hasKeyboardAndMouse: id == 0);
        controls = new(settings.Axes, settings.Buttons);
    }

    public IReadOnlyList<Pad> Pads => Devices.Pads;

    internal PlayerDevices Devices { get; }

    /// <inheritdoc cref="Input.GetAxis"/>
    public float GetAxis(string actionName) => controls.Axis(actionName)?.Value ?? 0f;

    public bool GetButton(string actionName) => controls.Button(actionName) is { IsHeld: true };

    internal void Advance(float deltaTime) => controls.Advance(Devices, deltaTime);
}
