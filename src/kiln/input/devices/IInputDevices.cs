namespace Kiln;

/// <summary>The host's keyboard, mouse, touch screen and pads.</summary>
public interface IInputDevices
{
    /// <summary>Where the host puts what its devices report, and the engine takes it from at each frame.</summary>
    InputQueue Queue { get; }

    /// <summary>Whether a text field has the keyboard, so that the system may help to compose text.</summary>
    void SetTextEntry(bool isEditing);

    /// <summary>Runs a pad's two motors, each 0..1, until the next call.</summary>
    void Rumble(int padId, float left, float right);
}
