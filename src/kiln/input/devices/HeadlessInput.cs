namespace Kiln;

/// <summary>Devices that a test works by hand. Their reports reach <see cref="Input"/> at the next frame.</summary>
public sealed class HeadlessInput : InputQueue, IInputDevices
{
    private readonly Dictionary<int, Vector2> motors = [];

    InputQueue IInputDevices.Queue => this;

    public bool IsEditingText { get; private set; }

    /// <summary>The strengths at which a pad's left (x) and right (y) motors run.</summary>
    public Vector2 RumbleOf(int padId = 0) => motors.GetValueOrDefault(padId);

    void IInputDevices.SetTextEntry(bool isEditing) => IsEditingText = isEditing;

    void IInputDevices.Rumble(int padId, float left, float right) => motors[padId] = new(left, right);
}
