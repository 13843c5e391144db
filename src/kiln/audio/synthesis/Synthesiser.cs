using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>
/// Lays the notes of tracks out in time. Each distinct note of a track is computed once and then only copied, which is
/// what makes a piece of music cheap.
/// </summary>
internal static class Synthesiser
{
    private const float FaintestEcho = 0.03f;
    private const int MaxEchoes = 8;

    // Fractions of steps add up to a hair less than a loop, which must not start the first note a second time.
    private const float StepTolerance = 0.01f;

    public static SampleBuffer Render(List<SynthTrack> tracks, float step, float loopSteps, float peak)
    {
        var strokesByTrack = new List<Stroke>[tracks.Count];
        Parallel.For(0, tracks.Count, i => strokesByTrack[i] = Arrange(tracks[i], step, loopSteps));
        var strokes = strokesByTrack.SelectMany(track => track).ToList();

        int frames = loopSteps > 0f
            ? NoteRenderer.Frames((double)loopSteps * step)
            : strokes.Select(stroke => stroke.Start + stroke.Samples.Length).DefaultIfEmpty().Max();
        if (frames <= 0)
            return SampleBuffer.Empty;

        int channels = tracks.Exists(track => track.Pan != 0f) ? 2 : 1;
        var samples = new float[frames * channels];
        foreach (var stroke in strokes)
            Add(stroke, samples, channels);
        Normalise(samples, peak);
        return new SampleBuffer(samples, channels, SoundMixer.SampleRate);
    }

    private static List<Stroke> Arrange(SynthTrack track, float step, float loopSteps)
    {
        var strokes = new List<Stroke>();
        var score = track.Notes;
        var rendered = new Dictionary<(float Frequency, float Steps), float[]>();
        int passes = loopSteps > 0f && score.Steps > 0f ? (int)MathF.Ceiling(loopSteps / score.Steps) : 1;
        for (int pass = 0; pass < passes; pass++)
        {
            foreach (var note in score.Notes)
            {
                double start = pass * score.Steps + note.Start;
                if (loopSteps > 0f && start >= loopSteps - StepTolerance)
                    return strokes;

                if (!rendered.TryGetValue((note.Frequency, note.Steps), out var samples))
                {
                    samples = NoteRenderer.Render(track, note.Frequency, note.Steps * step);
                    rendered.Add((note.Frequency, note.Steps), samples);
                }

                float share = 1f;
                for (int echo = 0; echo <= MaxEchoes && share >= FaintestEcho; echo++, share *= track.Echo)
                {
                    int frame = NoteRenderer.Frames(Math.Max(0, (start + echo * track.EchoSteps) * step));
                    float pan = echo % 2 == 0 ? track.Pan : -track.Pan;
                    strokes.Add(new Stroke(samples, frame, track.Volume * note.Level * share, pan));
                }
            }
        }

        return strokes;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Stroke stroke, float[] samples, int channels)
    {
        float left = stroke.Level * Maths.Clamp01(1f - stroke.Pan);
        float right = stroke.Level * Maths.Clamp01(1f + stroke.Pan);
        int at = stroke.Start * channels % samples.Length;
        foreach (float sample in stroke.Samples)
        {
            samples[at++] += sample * left;
            if (channels == 2)
                samples[at++] += sample * right;
            if (at == samples.Length)
                at = 0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Normalise(Span<float> samples, float peak)
    {
        float loudest = 0f;
        foreach (float sample in samples)
        {
            if (MathF.Abs(sample) > loudest)
                loudest = MathF.Abs(sample);
        }

        float scale = loudest > 0f ? Maths.Clamp01(peak) / loudest : 0f;
        foreach (ref float sample in samples)
            sample *= scale;
    }

    /// <summary>One sounding of a note, from the frame <paramref name="Start"/> on.</summary>
    private readonly record struct Stroke(float[] Samples, int Start, float Level, float Pan);
}
