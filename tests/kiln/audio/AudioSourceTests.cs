/*
 * Plays sounds through audio sources and checks what comes out of the mix. The tests set up
 * sources, listen for a while through the helpers of SoundTest, which also supplies the Low and
 * High tones, and compare levels or playing time. Expected levels are factors of a tone's own
 * level, so they can be worked out by multiplying the volumes involved.
 */
namespace Kiln.Tests;

public class AudioSourceTests : SoundTest
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0f)]
    [InlineData(0.5f, 3f)]
    [InlineData(-2f, 1f)]
    public void PlayingTakesTheLengthOverThePitchWhateverTheTimeScale(float pitch, float timeScale)
    {
        Clock.TimeScale = timeScale;
        var source = Spawn<AudioSource>($$"""{ "clip": "@Low", "pitch": {{pitch}} }""");
        Near.Equal(ToneLevel, Listen(0.2).LevelAt(LowHertz * pitch), 0.01f);

        // The clip lasts 1 second at pitch 1 and a second has 50 steps, so the remaining steps are
        // turned into seconds and added to the 0.2 already heard.
        float seconds = 0.2f + StepUntil(() => !source.IsPlaying) / 50f;

        Near.Equal(1f / MathF.Abs(pitch), seconds, 0.045f);
        Assert.Equal(0f, Listen().Peak);
    }

    [Fact]
    public void SourceListenerAndGroupVolumesMultiply()
    {
        Content.Add("Mixer", """{ "asset": "AudioMixer", "parameters": [{ "name": "MasterVolume" }] }""");
        var source = Spawn<AudioSource>("""
            {
              "clip": "@Low", "loop": true, "volume": 0.8,
              "output": { "volume": -6.02, "parent": { "mixer": "@Mixer", "volumeParameter": "MasterVolume" } }
            }
            """);
        var mixer = Resources.Load<AudioMixer>("Mixer")!;
        // A group volume of -6.02 decibels halves the level, so 0.8 * 0.5 = 0.4.
        AssertHeard(0.4f);

        AudioListener.Volume = 0.5f;
        source.Volume = 7f;
        Assert.Equal(1f, source.Volume);
        // The volume 7 was cut to 1, which leaves 1 * 0.5 * 0.5 = 0.25.
        AssertHeard(0.25f);

        mixer.SetFloat("MasterVolume", -6.02f);
        AssertHeard(0.125f);

        mixer.SetFloat("MasterVolume", -80f);
        Step();
        // As a plain factor -80 decibels would be 0.0001, but full silence is expected.
        Assert.Equal(0f, Listen().Peak);
        Assert.False(mixer.SetFloat("Bass", 0f));
        ExpectWarning("no parameter 'Bass'");
    }

    [Theory]
    [InlineData(""" "pan": -0.5 """, "[9, 0, 0]", 1f, 0.5f)]
    [InlineData(""" "spatialBlend": 1 """, "[0, 0, 4]", 0.25f, 0.25f)]
    [InlineData(""" "spatialBlend": 1, "maxDistance": 2 """, "[0, 0, 40]", 0.5f, 0.5f)]
    [InlineData(""" "spatialBlend": 1 """, "[1, 0, 0]", 0.2f, 1f)]
    [InlineData(""" "spatialBlend": 1, "rolloffMode": "Linear", "maxDistance": 5 """, "[0, 2, 0]", 0.75f, 0.75f)]
    [InlineData(""" "spatialBlend": 0.5, "rolloffMode": "Linear", "maxDistance": 5 """, "[0, 0, 9]", 0.5f, 0.5f)]
    public void PanAndPlaceSetTheLevelInEachEar(string fields, string position, float left, float right)
    {
        Spawn<AudioListener>();
        Spawn($$"""{ "position": {{position}}, "components": { "AudioSource": { "clip": "@Low", {{fields}} } } }""");

        // Dividing by the tone's level leaves each ear's factor. The default rolloff is one over
        // the distance, 1 / 4 at 4, and stops falling at maxDistance. The linear one runs from 1
        // at distance 1 to 0 at 5, so distance 2 gives 0.75. With a blend of 0.5, half the sound
        // ignores the place.
        Near.Equal(new Vector2(left, right), Listen().Peaks / ToneLevel, 0.01f);
    }

    [Fact]
    public void APauseHoldsThePlaceWhileMutingPlaysOn()
    {
        var source = Spawn<AudioSource>("""{ "clip": "@Low", "mute": true }""");
        Assert.Equal(0f, Listen(0.6).Peak);
        Assert.True(source.IsPlaying);

        source.Mute = false;
        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, Listen(2).Peak);

        source.Play();
        AssertHeard(1f);
        // The muted 0.6 seconds used up the clip, so 0.4 seconds or 20 steps were left, less what
        // AssertHeard has played.
        Assert.InRange(StepUntil(() => !source.IsPlaying), 17, 20);
    }

    [Fact]
    public void OneShotsOverlapAndOutliveAChangeOfClipButDoNotLoop()
    {
        var source = Spawn<AudioSource>("""{ "clip": "@Low", "loop": true }""");
        source.PlayOneShot(High, 0.25f);
        source.PlayOneShot(High, 0.5f);
        AssertHeard(1f, 0.75f);

        source.Clip = null;
        AssertHeard(0f, 0.75f);
        StepUntil(() => !source.IsPlaying, withinSeconds: 1);
    }

    [Fact]
    public void ASourceStopsWithItsObjectAndCannotStartWithoutIt()
    {
        var source = Spawn<AudioSource>("""{ "clip": "@Low", "loop": true }""");
        Step();
        source.GameObject.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
        AssertHeard(0f);

        source.GameObject.SetActive(true);
        // Play is not called again: activation starts the source by itself.
        AssertHeard(1f);
        source.GameObject.DestroyNow();
        AssertHeard(0f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1.3f)]
    public void NothingClicksEvenInAClipThatStartsAndEndsAbruptly(float pitch)
    {
        // A ramp of 0.1 seconds from 0.7 to nearly -0.7, so a bare loop would jump by 1.4 at its
        // seam.
        float[] slope = [.. Enumerable.Range(0, 4410).Select(i => 0.7f - 1.4f * i / 4410)];
        var source = Spawn<AudioSource>($$"""{ "loop": true, "pitch": {{pitch}} }""");
        source.Clip = new SampledClip(new SampleBuffer(slope, 1, 44100));
        Host.Audio.StartRecording();
        Action[] changes =
        [
            source.Stop, source.Play, source.Pause, source.Play, source.Play, () => source.Volume = 0.2f,
            () => source.Volume = 1f, source.Stop, source.Play, () => source.Loop = false,
        ];

        foreach (var change in changes)
        {
            change();
            // Seven steps are 0.14 seconds, longer than the clip at either pitch, so a playing
            // loop crosses its seam and the last round can run out.
            Step(7);
        }

        var heard = new Heard(Host.Audio.Recording);
        Assert.InRange(heard.Peak, 0.6f, 0.8f);
        Assert.InRange(heard.LargestStep, 0f, 0.015f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APileOfSoundsStaysWithinFullScaleAndMixesWithoutAllocating()
    {
        var source = Spawn<AudioSource>();
        for (int i = 0; i < 12; i++)
            source.PlayOneShot(Low);
        // These steps run outside the measurement, so allocations from starting the sounds do not
        // count.
        Step(5);

        Allocations.AssertNone(() => Step(5));
        Assert.InRange(Listen().Peak, 0.95f, 1f);
    }

    [Fact]
    public void AVolumeOrPitchThatIsNoNumberDoesNotSpoilOtherSounds()
    {
        Spawn<AudioSource>("""{ "clip": "@High" }""");
        Spawn<AudioSource>("""{ "clip": "@Low" }""").Volume = float.NaN;
        Spawn<AudioSource>("""{ "clip": "@Low" }""").Pitch = float.NaN;

        // Adding NaN to a sum makes the whole sum NaN, so one such source let into the mix would
        // spoil High as well.
        AssertHeard(0f, 1f);
    }

    private sealed class SampledClip : AudioClip
    {
        public SampledClip(SampleBuffer sound) => Sound = sound;
    }
}
