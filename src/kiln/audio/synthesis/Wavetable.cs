/*
 * Builds one cycle of a synthesizer track's wave as a table of samples and reads it back at a
 * fractional phase. For adds up the harmonics that Level gives a share to, taking their samples
 * from the shared Sine table, which the type's static initialisation fills through SineCycle. The
 * indexer then blends the two samples nearest to the phase.
 */
namespace Kiln;

/// <summary>One cycle of a wave, built from sines so that it holds no overtone too high for the sample rate.</summary>
internal readonly struct Wavetable
{
    private const int Size = 2048;
    private const int MaxHarmonics = 48;
    private const float HighestFrequency = 16000f;

    public static readonly Wavetable Sine = new(SineCycle());

    private readonly float[] cycle;

    private Wavetable(float[] cycle) => this.cycle = cycle;

    /// <summary>The wave at a phase counted in cycles.</summary>
    public float this[double phase]
    {
        get
        {
            double place = (phase - Math.Floor(phase)) * Size;
            int index = (int)place;
            // A tiny negative phase can round to a full cycle, so that index becomes 2048; the
            // remainder takes it back to sample 0.
            float from = cycle[index % Size];
            return from + (cycle[(index + 1) % Size] - from) * (float)(place - index);
        }
    }

    public static Wavetable For(SynthTrack track, float frequency)
    {
        var cycle = new float[Size];
        // At 1000 Hz the loop ends after harmonic 15, since the 16th would reach the limit.
        for (int harmonic = 1; harmonic <= MaxHarmonics && harmonic * frequency < HighestFrequency; harmonic++)
        {
            float level = Level(track, harmonic);
            for (int i = 0; level != 0f && i < Size; i++)
                cycle[i] += level * Sine.cycle[i * harmonic % Size];
        }

        return new Wavetable(cycle);
    }

    private static float Level(SynthTrack track, int harmonic)
    {
        if (track.Harmonics.Count > 0)
            return harmonic <= track.Harmonics.Count ? track.Harmonics[harmonic - 1] : 0f;

        bool isOdd = harmonic % 2 == 1;
        // The triangle's levels run 1, 0, -1/9, 0, 1/25.
        return track.Wave switch
        {
            Waveform.Saw => 1f / harmonic,
            Waveform.Triangle when isOdd => (harmonic % 4 == 1 ? 1f : -1f) / (harmonic * harmonic),
            _ => harmonic == 1 ? 1f : 0f,
        };
    }

    private static float[] SineCycle()
    {
        var cycle = new float[Size];
        for (int i = 0; i < Size; i++)
            cycle[i] = MathF.Sin(MathF.Tau * i / Size);
        return cycle;
    }
}
