namespace Kiln;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,

    /// <summary>White noise, which ignores the pitch of its notes.</summary>
    Noise,
}
