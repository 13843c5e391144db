namespace Kiln;

/// <summary>An instrument and the notes it plays. Times are seconds and frequencies hertz.</summary>
internal sealed class SynthTrack
{
    [Authored] public Score Notes { get; set; } = Score.Parse("A4");

    [Authored] public float Volume { get; set; } = 1f;

    /// <summary>From -1 (left) to 1 (right). A clip is stereo when one of its tracks is off centre.</summary>
    [Authored] public float Pan { get; set; }

    [Authored] public Waveform Wave { get; set; }

    /// <summary>The levels of the fundamental and its overtones, in place of the wave's own.</summary>
    [Authored] public List<float> Harmonics { get; set; } = [];

    /// <summary>The time in which a note rises evenly from silence.</summary>
    [Authored] public float Attack { get; set; } = 0.004f;

    /// <summary>The time in which a note loses half its level. At 0 it holds.</summary>
    [Authored] public float HalfLife { get; set; }

    /// <summary>The time, after its steps are over, in which a note falls evenly to silence.</summary>
    [Authored] public float Release { get; set; } = 0.02f;

    /// <summary>Semitones by which the pitch moves over the steps of each note.</summary>
    [Authored] public float Slide { get; set; }

    /// <summary>How far, in radians, a second sine bends the wave's phase. It makes bells, keys and metal.</summary>
    [Authored] public float Modulation { get; set; }

    /// <summary>That sine's frequency over the note's. Whole numbers ring true, others clang.</summary>
    [Authored] public float ModulationRatio { get; set; } = 1f;

    /// <summary>The time in which the modulation halves. At 0 it holds.</summary>
    [Authored] public float ModulationHalfLife { get; set; }

    /// <summary>The share, 0..1, of the level that throbs.</summary>
    [Authored] public float Tremolo { get; set; }

    [Authored] public float TremoloRate { get; set; } = 5f;

    /// <summary>Frequencies above this are damped. 0 is off.</summary>
    [Authored] public float LowPass { get; set; }

    /// <summary>Frequencies below this are damped. 0 is off.</summary>
    [Authored] public float HighPass { get; set; }

    /// <summary>The level of each echo over the one before. Echoes change sides. 0 is off.</summary>
    [Authored] public float Echo { get; set; }

    [Authored] public float EchoSteps { get; set; } = 1f;
}
