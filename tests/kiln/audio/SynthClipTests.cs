/*
 * Tests the clips synthesised from text definitions, by measuring the sound they produce.
 * Synthesise wraps the given fields in a SynthClip asset, loads it through Resources and returns
 * its samples. Between then cuts out a span of time, whose peak or level at one frequency the test
 * compares. Spans are chosen to stay clear of note edges and release tails.
 */
namespace Kiln.Tests;

public class SynthClipTests : EngineTest
{
    [Fact]
    public void NotesRestsChordsAndLevelsLandWhereTheyAreWritten()
    {
        // A4 fills 0 to 0.5 s, the rest lasts to 1 s, and the chord's ":2" holds it for two steps
        // to 2 s. The 0.1 s release makes 2.1 s, and "*0.5" halves the level of 0.7 to 0.35.
        var sound = Synthesise("""
            "step": 0.5, "tracks": [{ "notes": ["A4 - |", "A5+300:2*0.5"], "release": 0.1 }]
            """);

        Near.Equal(2.1f, sound.Seconds);
        Near.Equal(0.7f, Between(sound, 0.1f, 0.4f).LevelAt(440f), 0.02f);
        Assert.Equal(0f, Between(sound, 0.6f, 1f).Peak);
        Near.Equal(0.35f, Between(sound, 1.1f, 1.9f).LevelAt(880f), 0.02f);
        Near.Equal(0.35f, Between(sound, 1.1f, 1.9f).LevelAt(300f), 0.02f);
    }

    [Theory]
    [InlineData(""" "wave": "Saw" """, 200f, 0.5f)]
    [InlineData(""" "wave": "Triangle" """, 300f, 1f / 9)]
    [InlineData(""" "harmonics": [1, 0, 0.8] """, 300f, 0.8f)]
    [InlineData(""" "harmonics": [1, 0, 0, 1], "lowPass": 200 """, 400f, 0.25f)]
    [InlineData(""" "harmonics": [1, 0, 0, 1], "highPass": 200 """, 400f, 4f)]
    [InlineData(""" "tremolo": 1, "tremoloRate": 10 """, 110f, 0.5f)]
    [InlineData(""" "modulation": 0.2, "modulationRatio": 3 """, 400f, 0.1f)]
    public void TheInstrumentShapesTheOvertones(string fields, float hertz, float overFundamental)
    {
        // The fundamental is 100 Hz, and 0.6 s holds whole cycles of each measured frequency. With
        // tremolo at full depth, a 10 Hz sideband has half the carrier's level, hence 0.5 at 110
        // Hz.
        var heard = Between(Synthesise($$""" "tracks": [{ "notes": "100", {{fields}} }] """), 0.2f, 0.8f);

        Near.Equal(overFundamental, heard.LevelAt(hertz) / heard.LevelAt(100f), 0.02f);
    }

    [Fact]
    public void ALoopRepeatsItsTracksAndWrapsTheirTailsToItsStart()
    {
        var sound = Synthesise("""
            "step": 0.1, "loopSteps": 4,
            "tracks": [{ "notes": "- Bb4", "halfLife": 0.1, "release": 0.1, "echo": 0.3, "pan": 0.5 }]
            """);

        Near.Equal(0.4f, sound.Seconds);
        // The first step is a rest, so sound here can come only from tails carried round the
        // loop's end.
        Assert.True(Between(sound, 0f, 0.05f).Peak > 0.1f);
        // Two steps of notes fill the four-step loop twice, so its halves must match, tails
        // included.
        Assert.All(Enumerable.Range(0, 9600), i => Near.Equal(sound[i], sound[i + 9600]));
    }

    [Theory]
    [InlineData("H4")]
    [InlineData("Cx4")]
    [InlineData("C4:0")]
    [InlineData("C4+")]
    public void AMisspeltNoteIsReportedWithItsFile(string note)
    {
        Content.Add("Sound", $$"""{ "asset": "SynthClip", "tracks": [{ "notes": "{{note}}" }] }""");

        Assert.Null(Resources.Load<AudioClip>("Sound"));
        ExpectError("Sound.jsonc");
    }

    private static Heard Between(SampleBuffer sound, float from, float to) =>
        new([.. Enumerable.Range(Frame(from), Frame(to) - Frame(from)).Select(frame => sound[frame])]);

    private static int Frame(float seconds) => Maths.RoundToInt(seconds * SoundMixer.SampleRate);

    private SampleBuffer Synthesise(string fields)
    {
        Content.Add("Sound", $$"""{ "asset": "SynthClip", {{fields}} }""");
        return Resources.Load<AudioClip>("Sound")!.Sound;
    }
}
