namespace Kiln;

/// <summary>A connected game pad. Its buttons are read through the joystick key codes.</summary>
public sealed class Pad
{
    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];

    internal Pad(int id, string name) => (Id, Name) = (id, name);

    public int Id { get; }

    public string Name { get; }

    /// <summary>The control's position, without a dead zone.</summary>
    public float this[PadAxis axis]
    {
        get => axes[(int)axis];
        internal set => axes[(int)axis] = Maths.Clamp(value, -1f, 1f);
    }

    /// <summary>Runs the heavy left and the light right motor, each clamped to 0..1, until told otherwise.</summary>
    public void Rumble(float left, float right) =>
        Engine.Host.Input.Rumble(Id, Maths.Clamp01(left), Maths.Clamp01(right));

    public void StopRumble() => Rumble(0f, 0f);

    internal void Centre() => Array.Clear(axes);
}
