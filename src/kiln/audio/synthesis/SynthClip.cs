namespace Kiln;

/// <summary>A clip that is computed, as it loads, from tracks of notes. The same data gives the same samples.</summary>
public sealed class SynthClip : AudioClip, ISerializationHooks
{
    private const float LongestSeconds = 300f;
    private const int MostNotes = 100_000;

    /// <summary>Seconds that one step of a track's notes lasts.</summary>
    [Authored] private float step = 1f;

    /// <summary>
    /// Makes the clip a loop of this many steps: the tracks repeat to fill it, and whatever rings on past its end
    /// sounds at its start. At 0 the clip lasts until the last note has died away.
    /// </summary>
    [Authored] private float loopSteps;

    /// <summary>The level, 0..1, to which the loudest sample is brought.</summary>
    [Authored] private float peak = 0.7f;

    [Authored] private List<SynthTrack> tracks = [];

    // One mistyped number could otherwise ask for gigabytes of samples.
    void ISerializationHooks.OnAfterDeserialize()
    {
        if (!(step > 0f && MathF.Abs(loopSteps) * step <= LongestSeconds))
            throw new FormatException($"the step must be above 0, and a loop at most {LongestSeconds} seconds long");

        foreach (SynthTrack track in tracks)
        {
            float steps = track.Notes.Steps + MathF.Abs(track.EchoSteps);
            if (!(steps * step + MathF.Abs(track.Attack) + MathF.Abs(track.Release) <= LongestSeconds))
                throw new FormatException($"a track may last at most {LongestSeconds} seconds");
            if (loopSteps / track.Notes.Steps * track.Notes.Notes.Count > MostNotes)
                throw new FormatException($"a track may play at most {MostNotes} notes in a loop");
        }
    }

    protected override void OnLoaded() => Sound = Synthesiser.Render(tracks, step, loopSteps, peak);
}
