/*
 * Checks how volumes move over time in the cross fader and the fade player, and how a volume
 * number reaches a mixer as decibels. The cross fade tests start from PlayingLow, interrupt or
 * finish a fade, and compare the levels heard of Low and High. Expected levels follow from the
 * seconds stepped, so a changed duration needs its numbers worked out again.
 */
namespace Quillfen.App.Tests;

public class AudioFadeTests : SoundTest
{
    [Fact]
    public void ACrossFadeSharesTheVolumeEvenlyAndCanEndInSilence()
    {
        var fader = PlayingLow();
        fader.Volume = 0.8f;

        fader.CrossFadeTo(High, 4f);
        StepSeconds(0.98);
        AssertHeard(0.6f, 0.2f);
        StepSeconds(3.1);
        AssertHeard(0f, 0.8f);

        fader.CrossFadeTo(null, 0.5f);
        StepSeconds(0.6);
        Assert.DoesNotContain(fader.GetComponents<AudioSource>(), source => source.IsPlaying);
        Assert.Equal(1f, fader.ActiveAudioSourceVolumePercent);
    }

    [Fact]
    public void AskingForTheActiveClipWhileNoFadeRunsChangesNothing()
    {
        var fader = PlayingLow();
        fader.ActiveAudioSourceVolumePercent = 0.4f;

        fader.CrossFadeTo(Low, 1f);
        Assert.Equal(0.4f, fader.ActiveAudioSourceVolumePercent);
        AssertHeard(0.4f);
    }

    [Fact]
    public void AFadeBackToTheOldClipSilencesTheNewOne()
    {
        var fader = PlayingLow();
        fader.CrossFadeTo(High, 2f);
        StepSeconds(1);

        fader.CrossFadeTo(Low, 2f);

        // Halfway through the first fade both clips are near 0.5, so this proves a jump to the old
        // clip at once, not a new two-second fade.
        AssertHeard(1f, 0f);
        Assert.Single(fader.GetComponents<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void AnyOtherInterruptingFadeCountsItsShareFromTheStart()
    {
        var fader = PlayingLow();
        fader.CrossFadeTo(null, 2f);
        StepSeconds(1.5);

        fader.CrossFadeTo(High, 4f);
        StepSeconds(0.98);

        // Low had sunk to about 0.25 when interrupted, yet a quarter into the new fade it is at 1
        // - 0.25.
        AssertHeard(0.75f, 0.25f);
    }

    [Fact]
    public void TheFadePlayerSpeedsUpWithItsVolumeAndFadesAnOldClipOutFirst()
    {
        var player = Spawn<AudioFadePlayer>("""{ "clip": "@Low", "volume": 0.8, "fadeOutSpeed": 5 }""");
        AssertHeard(0f);

        player.IsPlaying = true;
        StepSeconds(2);

        // The solution of v' = 0.5 (0.1 + 0.9 v).
        AssertHeard((MathF.Exp(0.45f * 2.04f) - 1f) / 9f);
        // The curve reaches 0.8 after about 4.7 seconds and must stop there; unbounded it would be
        // near 0.96 by now.
        StepSeconds(3);
        AssertHeard(0.8f);

        player.FadeTo(new AudioClipSetting(High, 0.3f, 1f));
        StepSeconds(0.1);
        AssertHeard(0.38f, 0f, tolerance: 0.05f);
        StepSeconds(4);
        AssertHeard(0f, 0.3f);

        player.IsPlaying = false;
        StepUntil(() => !player.GetComponent<AudioSource>()!.IsPlaying, withinSeconds: 0.5);
    }

    [Theory]
    [InlineData(-1f, -80f, 0f)]
    [InlineData(0.5f, -6.02f, 0.5f)]
    [InlineData(2f, 0f, 1f)]
    public void AVolumeBecomesDecibelsThatAMixerTurnsBackIntoIt(float progress, float decibels, float level)
    {
        Content.Add("Mixer", """{ "asset": "AudioMixer", "parameters": [["MasterVolume", -20]] }""");
        Spawn<AudioSource>("""
            { "clip": "@Low", "output": { "mixer": "@Mixer", "volumeParameter": "MasterVolume" } }
            """);
        var setter = Spawn<SetAudioMixerFloat>("""{ "audioMixer": "@Mixer" }""");
        var number = Spawn<LogarithmicVolumeNumber>("""{ "currentValue": -20 }""");
        // The event passes the change, not the new value, so the starting -20 is added back: from
        // -20 to -6.02 the change is 13.98, and 13.98 - 20 gives -6.02.
        number.ValueAsFloatChanged += (_, amount) => setter.SetFloat(amount - 20f);

        number.SetVolumeProgress(progress);
        // Null must raise no event: a change of 0 would put the mixer back to -20.
        number.SetVolumeProgress(null);

        Near.Equal(decibels, number.ValueAsFloat, 0.01f);
        AssertHeard(level);
    }

    private AudioCrossFader PlayingLow()
    {
        var fader = Spawn<AudioCrossFader>();
        // Without looping the one-second clip would run out during the longer fades.
        fader.Loop = true;
        fader.CrossFadeTo(Low, 0f);
        AssertHeard(1f);
        return fader;
    }
}
