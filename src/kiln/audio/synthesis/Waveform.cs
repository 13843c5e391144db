namespace Kiln;

internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>White noise, which ignores the pitch of its notes.</summary>
    Noise,
}
