/*
 * Turns one note of a track into samples. Length gives the size of the buffer the caller must
 * provide, and Render fills it frame by frame: a wavetable or noise value passes through the
 * filters, then tremolo, attack, release and decay scale it. Synthesiser renders notes in
 * parallel, so the running state is kept in locals.
 */
using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>Computes the mono samples of a single note.</summary>
internal static class NoteRenderer
{
    private const int Rate = SoundMixer.SampleRate;

    // A note that has halved this often is 72 dB down, and is not worth computing further.
    private const float AudibleHalfLives = 12f;

    /// <summary>How many frames <see cref="Render"/> writes.</summary>
    /// <param name="seconds">How long the note is held; its release comes on top.</param>
    public static int Length(SynthTrack track, float seconds)
    {
        // Must count frames as Render does, with at least one each for hold and release.
        int end = Math.Max(1, Frames(seconds)) + Math.Max(1, Frames(track.Release));
        return track.HalfLife > 0f ? Math.Min(end, Frames(track.HalfLife * AudibleHalfLives)) : end;
    }

    /// <param name="samples">As many as <see cref="Length"/> gives.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Render(SynthTrack track, float frequency, float seconds, Span<float> samples)
    {
        int held = Math.Max(1, Frames(seconds));
        int attack = Math.Max(1, Frames(track.Attack));
        int release = Math.Max(1, Frames(track.Release));
        int end = held + release;

        // The table is chosen for the highest frequency the note reaches: the end of a rising
        // slide, the start of a falling one. A slide of 12 from 220 Hz asks for 440.
        var wave = Wavetable.For(track, frequency * MathF.Pow(2f, MathF.Max(track.Slide, 0f) / 12f));
        var sine = Wavetable.Sine;
        // The seed makes a note's noise repeatable; 55.2 and 55.9 Hz share seed 55.
        var noise = new Random((int)frequency);
        var lowPass = new ToneFilter(track.LowPass);
        var highPass = new ToneFilter(track.HighPass);
        double phase = 0;
        double phaseStep = (double)frequency / Rate;
        // Multiplied in once per held frame, this reaches the full slide just as the release
        // begins, and the pitch then stays there.
        double slide = Math.Pow(2, track.Slide / 12.0 / held);
        double level = 1;
        double levelDecay = DecayPerFrame(track.HalfLife);
        // Phase counts cycles, so the radians of the modulation are converted to match.
        double bend = track.Modulation / Math.Tau;
        double bendDecay = DecayPerFrame(track.ModulationHalfLife);

        for (int i = 0; i < samples.Length; i++)
        {
            float sample = track.Wave == Waveform.Noise
                ? noise.NextSingle() * 2f - 1f
                : wave[bend == 0 ? phase : phase + bend * sine[phase * track.ModulationRatio]];
            if (track.LowPass > 0f)
                sample = lowPass.Split(sample).Low;
            if (track.HighPass > 0f)
                sample = highPass.Split(sample).High;
            // A tremolo of 0.4 swings the factor between 0.6 and 1, so it never raises the level.
            if (track.Tremolo > 0f)
                sample *= 1f - track.Tremolo * 0.5f * (1f - sine[(double)i * track.TremoloRate / Rate]);
            if (i < attack)
                sample *= (float)i / attack;
            if (i < held)
                phaseStep *= slide;
            else
                sample *= (float)(end - i) / release;

            samples[i] = sample * (float)level;
            phase += phaseStep;
            level *= levelDecay;
            bend *= bendDecay;
        }
    }

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// Multiplying by this for halfLife * Rate frames gives 0.5; without a half-life the factor 1
    /// holds the level.
    /// </summary>
    private static double DecayPerFrame(float halfLife) => halfLife > 0f ? Math.Pow(0.5, 1.0 / (halfLife * Rate)) : 1;
}
