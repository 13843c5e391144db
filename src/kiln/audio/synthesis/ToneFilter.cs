namespace Kiln;

/// <summary>A two-pole state-variable filter: 12 dB an octave, without resonance.</summary>
internal struct ToneFilter
{
    private const float Damping = 1.4142135f;
    private const float HighestShareOfRate = 0.45f;

    private readonly float tuning;
    private readonly float scale;
    private float bandState;
    private float lowState;

    public ToneFilter(float cutoff)
    {
        tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff / SoundMixer.SampleRate, HighestShareOfRate));
        scale = 1f / (1f + tuning * (tuning + Damping));
    }

    /// <summary>Takes the next sample and gives what lies below and above the cutoff.</summary>
    public (float Low, float High) Split(float sample)
    {
        float high = (sample - (tuning + Damping) * bandState - lowState) * scale;
        float band = tuning * high + bandState;
        float low = tuning * band + lowState;
        bandState = band + tuning * high;
        lowState = low + tuning * band;
        return (low, high);
    }
}
