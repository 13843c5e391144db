/*
 * Checks the audio sources that outlive scenes and the music player built on them, which fades one
 * piece out before it fades the next one in. The tests drive the player directly through TransitTo
 * and Stop, or through PlayGlobalMusic components, and then compare the heard levels of the Low
 * and High clips at chosen moments. Time is simulated, so a fade can be sampled halfway or frozen
 * with the time scale.
 */
namespace Quillfen.App.Tests;

public class GlobalAudioTests : SoundTest
{
    /// <summary>
    /// Looked up on each use, so that no test holds on to a player from an earlier one.
    /// </summary>
    private static GlobalMusicPlayer Music => GlobalMusicPlayer.Instance;

    [Fact]
    public void GlobalSourcesTakeTheirSettingsOutliveScenesAndAreRemadeWhenDestroyed()
    {
        // An output volume of -6.02 dB is a factor of 10^(-6.02 / 20) = 0.5, which is the level
        // expected below. The asset is added before the restart, so it is there when the engine
        // starts.
        Content.Add("global_audio_player_settings", """
            {
              "asset": "GlobalAudioPlayerSettings",
              "settings": [{ "name": "Sound", "priority": 7, "output": { "volume": -6.02 } }]
            }
            """);
        RestartWithScenes(("First", ""), ("Second", ""));
        GlobalSoundPlayer.PlaySound(Low);
        var source = GlobalAudioPlayer.GetAudioByName("Sound");

        Scenes.Load("Second");
        AssertHeard(0.5f);
        Assert.Same(source, GlobalSoundPlayer.Audio);
        Assert.Equal(("Global Audio Player: Sound", 7), (source.Name, source.Priority));
        // Names are case-sensitive: "sound" matches no entry in the settings and gets a source
        // with priority 128 instead of 7.
        Assert.Equal(128, GlobalAudioPlayer.GetAudioByName("sound").Priority);

        // Destroying the object cuts off Low. The next PlaySound has to make a new source with the
        // same settings, so High is again heard at 0.5.
        source.GameObject.DestroyNow();
        GlobalSoundPlayer.PlaySound(High);
        AssertHeard(0f, 0.5f);
    }

    [Fact]
    public void TheOldPieceEasesOutAndThenTheNewOneInEachAfterItsDelay()
    {
        Music.TransitTo(Low, true, 1f, 0f, 0f, 5f, 5f);
        AssertHeard(1f);

        Spawn<PlayGlobalMusic>("""
            {
              "audioClip": "@High", "volume": 0.8,
              "fadeOutDelay": 1, "fadeOutTime": 4, "fadeInDelay": 2, "fadeInTime": 8
            }
            """);
        (double Seconds, float Low, float High)[] course =
            [(0.9, 1f, 0f), (2.02, 0.25f, 0f), (3.96, 0f, 0f), (3.96, 0f, 0.2f), (5, 0f, 0.8f)];
        // The seconds add up from row to row. The old piece fades from 1 s to 5 s, the new one
        // waits 2 s more and rises from 7 s to 15 s. Halfway through a fade the level is a
        // quarter, not a half: near 3 s it is 0.5² = 0.25, and near 11 s it is 0.8 × 0.5² = 0.2.
        foreach (var (seconds, low, high) in course)
        {
            StepSeconds(seconds);
            AssertHeard(low, high, tolerance: 0.02f);
        }
    }

    [Fact]
    public void AFadeStandsStillWithTimeAndAnInterruptionGoesOnFromItsVolume()
    {
        Music.TransitTo(Low, true, 1f, 0f, 0f, 0f, 0f);
        Music.Stop(2f, 0f);
        StepSeconds(1);
        Clock.TimeScale = 0f;
        // The fade is halfway, at 0.25, when the scale drops to 0, and three more seconds must not
        // move it.
        StepSeconds(3);
        AssertHeard(0.25f, tolerance: 0.02f);

        Music.TransitTo(Low, true, 0.6f, 1f, 1f, 0f, 0f);
        // Time still stands, so a restart from silence or a jump to 0.6 would show here.
        AssertHeard(0.25f, tolerance: 0.02f);
        Clock.TimeScale = 1f;
        StepSeconds(2);
        AssertHeard(0.6f);

        Music.Mute = true;
        AssertHeard(0f);
    }

    [Fact]
    public void AComponentStopsOnlyItsOwnPieceAndWithoutItsDelay()
    {
        var first = Spawn<PlayGlobalMusic>("""{ "audioClip": "@Low" }""");
        var second = Spawn<PlayGlobalMusic>("""{ "audioClip": "@High", "fadeOutDelay": 1 }""");
        StepSeconds(2.2);

        // The first component's piece has already been replaced by High, so its Stop must leave
        // the music alone.
        first.Stop();
        StepSeconds(0.6);
        AssertHeard(0f, 1f);

        second.Stop();
        // 0.6 s is shorter than this component's fadeOutDelay of 1 s, so silence now shows that
        // Stop skips the delay.
        StepSeconds(0.6);
        AssertHeard(0f);
        Assert.Null(GlobalAudioPlayer.GetAudioByName("Music").Clip);
    }
}
