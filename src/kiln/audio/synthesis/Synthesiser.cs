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

    // A stretch of fewer samples is not worth a core of its own.
    private const int LeastStretch = 48_000;

    public static SampleBuffer Render(List<SynthTrack> tracks, float step, float loopSteps, float peak)
    {
        var plans = tracks.ConvertAll(track => Arrange(track, step, loopSteps));

        // The notes are computed side by side, those of every track at once, into one buffer: many large ones would
        // each bring the collector's next full collection nearer. Notes too long together for one array get one each.
        var notes = plans.SelectMany(plan => plan.Notes).ToArray();
        if (notes.Sum(note => (long)note.Length) <= Array.MaxLength)
        {
            var rendering = GC.AllocateUninitializedArray<float>(notes.Sum(note => note.Length));
            for (int i = 0, at = 0; i < notes.Length; at += notes[i++].Length)
                notes[i].Samples = new ArraySegment<float>(rendering, at, notes[i].Length);
        }
        else
        {
            foreach (var note in notes)
                note.Samples = GC.AllocateUninitializedArray<float>(note.Length);
        }

        Parallel.For(0, notes.Length, i => NoteRenderer.Render(
            notes[i].Track, notes[i].Frequency, notes[i].Seconds, notes[i].Samples));
        var strokes = plans.SelectMany(plan => plan.Strokes).ToList();

        int frames = loopSteps > 0f
            ? NoteRenderer.Frames((double)loopSteps * step)
            : strokes.Select(stroke => stroke.Start + stroke.Note.Length).DefaultIfEmpty().Max();
        if (frames <= 0)
            return SampleBuffer.Empty;

        int channels = tracks.Exists(track => track.Pan != 0f) ? 2 : 1;
        var samples = new float[frames * channels];
        AddAll(strokes, samples, channels);
        Normalise(samples, peak);
        return new SampleBuffer(samples, channels, SoundMixer.SampleRate);
    }

    private static (List<Stroke> Strokes, List<RenderedNote> Notes) Arrange(
        SynthTrack track, float step, float loopSteps)
    {
        var strokes = new List<Stroke>();
        var score = track.Notes;
        var rendered = new Dictionary<(float Frequency, float Steps), RenderedNote>();
        int passes = loopSteps > 0f && score.Steps > 0f ? (int)MathF.Ceiling(loopSteps / score.Steps) : 1;
        for (int pass = 0; pass < passes; pass++)
        {
            foreach (var note in score.Notes)
            {
                double start = pass * score.Steps + note.Start;
                if (loopSteps > 0f && start >= loopSteps - StepTolerance)
                    return (strokes, [.. rendered.Values]);

                if (!rendered.TryGetValue((note.Frequency, note.Steps), out var sound))
                {
                    sound = new RenderedNote(track, note.Frequency, note.Steps * step);
                    rendered.Add((note.Frequency, note.Steps), sound);
                }

                float share = 1f;
                for (int echo = 0; echo <= MaxEchoes && share >= FaintestEcho; echo++, share *= track.Echo)
                {
                    int frame = NoteRenderer.Frames(Math.Max(0, (start + echo * track.EchoSteps) * step));
                    float pan = echo % 2 == 0 ? track.Pan : -track.Pan;
                    strokes.Add(new Stroke(sound, frame, track.Volume * note.Level * share, pan));
                }
            }
        }

        return (strokes, [.. rendered.Values]);
    }

    /// <summary>
    /// Each core sums a stretch of the clip. A sample still gets its strokes in the same order, so the clip comes out
    /// the same as from one pass over the whole.
    /// </summary>
    private static void AddAll(List<Stroke> strokes, float[] samples, int channels)
    {
        int frames = samples.Length / channels;
        int stretches = Math.Clamp(samples.Length / LeastStretch, 1, Environment.ProcessorCount);
        Parallel.For(0, stretches, stretch =>
        {
            int first = (int)((long)frames * stretch / stretches) * channels;
            int end = (int)((long)frames * (stretch + 1) / stretches) * channels;
            foreach (var stroke in strokes)
                Add(stroke, samples, channels, first, end);
        });
    }

    /// <summary>
    /// Adds what falls between <paramref name="first"/> and <paramref name="end"/> of a stroke that starts anew from
    /// the clip's start each time it runs past its end.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Stroke stroke, float[] samples, int channels, int first, int end)
    {
        float left = stroke.Level * Maths.Clamp01(1f - stroke.Pan);
        float right = stroke.Level * Maths.Clamp01(1f + stroke.Pan);
        ReadOnlySpan<float> sound = stroke.Note.Samples;
        long start = (long)stroke.Start * channels % samples.Length;
        long stop = start + (long)sound.Length * channels;
        for (long lap = 0; first + lap < stop; lap += samples.Length)
        {
            long from = Math.Max(first + lap, start);
            long to = Math.Min(end + lap, stop);
            if (from >= to)
                continue;

            var source = sound.Slice((int)((from - start) / channels), (int)((to - from) / channels));
            var target = samples.AsSpan((int)(from - lap), source.Length * channels);
            if (channels == 1)
            {
                for (int i = 0; i < source.Length; i++)
                    target[i] += source[i] * left;
            }
            else
            {
                for (int i = 0; i < source.Length; i++)
                {
                    target[2 * i] += source[i] * left;
                    target[2 * i + 1] += source[i] * right;
                }
            }
        }
    }

    private static void Normalise(float[] samples, float peak)
    {
        int stretches = Math.Clamp(samples.Length / LeastStretch, 1, Environment.ProcessorCount);
        var loudest = new float[stretches];
        Parallel.For(0, stretches, stretch => loudest[stretch] = Loudest(Stretch(samples, stretch, stretches)));

        float scale = loudest.Max() is > 0f and var most ? Maths.Clamp01(peak) / most : 0f;
        Parallel.For(0, stretches, stretch => Scale(Stretch(samples, stretch, stretches), scale));
    }

    private static Span<float> Stretch(float[] samples, int stretch, int stretches)
    {
        int first = (int)((long)samples.Length * stretch / stretches);
        return samples.AsSpan(first, (int)((long)samples.Length * (stretch + 1) / stretches) - first);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Loudest(Span<float> samples)
    {
        float loudest = 0f;
        foreach (float sample in samples)
        {
            if (MathF.Abs(sample) > loudest)
                loudest = MathF.Abs(sample);
        }

        return loudest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Scale(Span<float> samples, float scale)
    {
        foreach (ref float sample in samples)
            sample *= scale;
    }

    /// <summary>A distinct note of a track, computed once for all its soundings.</summary>
    private sealed class RenderedNote(SynthTrack track, float frequency, float seconds)
    {
        public SynthTrack Track => track;

        public float Frequency => frequency;

        public float Seconds => seconds;

        public int Length { get; } = NoteRenderer.Length(track, seconds);

        public ArraySegment<float> Samples { get; set; }
    }

    /// <summary>One sounding of a note, from the frame <paramref name="Start"/> on.</summary>
    private readonly record struct Stroke(RenderedNote Note, int Start, float Level, float Pan);
}
