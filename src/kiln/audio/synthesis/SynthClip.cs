namespace Kiln;

/// <summary>A clip that is computed, as it loads, from tracks of notes. The same data gives the same samples.</summary>
public sealed class SynthClip : AudioClip
{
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

    protected override void OnLoaded() => Sound = Synthesiser.Render(tracks, step, loopSteps, peak);
}
