/*
 * Checks which clip a setting yields and how loudly the players sound it. Most tests spawn a
 * player from scene data, change it or let time pass, and then compare the levels heard of two
 * tones, Low first and High second. Clips keep sounding between assertions, so the waits that let
 * one run out must stay ahead of the next play.
 */
namespace Quillfen.App.Tests;

public class AudioClipSettingTests : SoundTest
{
    /// <summary>
    /// In the third case the missing default clip still takes one of four places, so a quarter of
    /// the reads give no clip. In the last two an asset replaces the setting's own clip, even when
    /// the asset has none to offer.
    /// </summary>
    [Theory]
    [InlineData("""{ "clip": "@Low", "volumeScale": 0.5 }""", 1f, 0f, 0.5f)]
    [InlineData("""{ "defaultClip": "@Low", "bonusClips": ["@High"] }""", 0.5f, 0.5f, 1f)]
    [InlineData("""{ "bonusClips": ["@High", "@Low", "@High"] }""", 0.25f, 0.5f, 1f)]
    [InlineData("""{ "defaultClip": "@Low", "asset": { "audioClips": ["@High"], "volume": 0.2 } }""", 0f, 1f, 0.2f)]
    [InlineData("""{ "defaultClip": "@Low", "asset": {} }""", 0f, 0f, 1f)]
    public void EachReadPicksAmongTheCandidates(string fields, float lowShare, float highShare, float volume)
    {
        var setting = Player($""" "clipSetting": {fields} """).ClipSetting!;

        var picks = Enumerable.Range(0, 1000).Select(_ => setting.Clip).ToList();

        // For a share of 0.5 over 1000 reads the standard deviation is about 0.016, so the
        // tolerance is roughly three of them.
        Near.Equal(lowShare, picks.Count(clip => clip == Low) / 1000f, 0.05f);
        Near.Equal(highShare, picks.Count(clip => clip == High) / 1000f, 0.05f);
        Assert.Equal(volume, setting.Volume);
    }

    /// <summary>
    /// The clip lasts one second at normal pitch, so it takes 1 / |pitch| seconds: 2 at 0.5 or
    /// -0.5, and 0.5 at 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f)]
    [InlineData(-0.5f, 2f)]
    [InlineData(2f, 0.5f)]
    public void APitchedOneShotIsHeardToItsEndOnATemporarySource(float pitch, float seconds)
    {
        var source = Spawn<AudioSource>("""{ "output": { "volume": -6.02 }, "priority": 3 }""");

        source.PlayOneShot(Low, 0.5f, pitch);

        Assert.Equal(3, At<AudioSource>("AudioSource/temp audio").Priority);
        StepSeconds(seconds - 0.14);
        // The one-shot's 0.5 times the output's -6.02 dB, which is another 0.5, gives 0.25.
        Near.Equal(0.25f * ToneLevel, Listen().LevelAt(LowHertz * pitch), 0.002f);
        StepSeconds(0.6);
        Assert.Empty(source.Transform.Children);
    }

    [Fact]
    public void WithoutAnOwnSourceOnlyAOneShotAppliesTheVolumeScale()
    {
        var player = Spawn<AudioClipSettingPlayer>("""
            { "clipSetting": { "defaultClip": "@Low", "volume": 0.8 }, "volumeScale": 0.5 }
            """);
        // A plain play ignores the scale of 0.5; the one-shot below applies it, and 0.8 * 0.5
        // gives 0.4.
        AssertHeard(0.8f);
        Assert.Empty(GlobalSoundPlayer.Audio.Transform.Children);
        StepSeconds(1);

        player.PlayOneShot();
        AssertHeard(0.4f);
        StepSeconds(1);

        player.ClipSetting = null;
        player.Play();
        player.PlayOneShot();
        AssertHeard(0f);
    }

    [Fact]
    public void APlayingSourceFollowsTheVolumeScaleAndRestartsOnlyForAnotherAsset()
    {
        Content.Add("Beep", """{ "asset": "AudioClipSettingAsset", "audioClips": ["@High"], "volume": 0.5 }""");
        var beep = Resources.Load<AudioClipSettingAsset>("Beep");
        var player = Player(""" "clipSetting": { "defaultClip": "@Low" }, "volumeScale": 0.4 """);
        AssertHeard(0.4f);

        player.VolumeScale = 5f;
        AssertHeard(1f);
        player.Asset = beep;
        // The asset's 0.5 is heard unchanged, so the scale of 5 must be limited to 1 before the
        // two are multiplied; limiting only the product would give 1.
        AssertHeard(0f, 0.5f);

        StepSeconds(0.8);
        player.Asset = beep;
        // A restart would need the clip's full length again and miss this limit.
        StepUntil(() => !player.MyAudio!.IsPlaying, withinSeconds: 0.3);
    }

    [Fact]
    public void ADelayedPlayCanBeCancelledAndDisablingCanStopTheSound()
    {
        var player = Player(""" "clipSetting": { "clip": "@Low" }, "playOnAwake": false, "stopOnDisable": true """);
        player.PlayDelayed(0.2f);
        player.StopDelayed();
        player.PlayDelayed(0.5f);
        // Listening for 0.4 seconds spans the moment at 0.2 when the cancelled play would have
        // started, and ends before the second one at 0.5.
        Assert.Equal(0f, Listen(0.4).Peak);
        StepSeconds(0.2);
        AssertHeard(1f);

        player.Enabled = false;
        AssertHeard(0f);
    }

    [Fact]
    public void ALimitedPlayerPlaysWithAWarningUntilTheSceneHasAStorage()
    {
        Content.Add("Beep", """{ "asset": "AudioClipSettingAsset", "audioClips": ["@High"] }""");
        const string LimitedPlayer = """
            "AudioClipSettingPlayer": { "clipSetting": { "asset": "@Beep" }, "limitInstances": true }
            """;
        RestartWithScenes(("Open", $$"""{ "components": { {{LimitedPlayer}} } }"""), ("Limited", $$"""
            { "components": { "AudioClipInstanceLimiterStorage": { "limiters": [{ "audioAsset": "@Beep" }] } } },
            { "components": { {{LimitedPlayer}} } }, { "components": { {{LimitedPlayer}} } }
            """));
        AssertHeard(0f, 1f);
        ExpectWarning("won't have limiter effect without AudioClipInstanceLimiterStorage!");
        StepSeconds(1);

        Scenes.Load("Limited");
        // Both players activate together, so the second falls within the minimum interval and is
        // refused. If both played, their equal tones would add up to more than 1.
        AssertHeard(0f, 1f);
    }

    [Fact]
    public void TheLocalizedPlayerTakesTheLanguagesClipAtEachActivation()
    {
        Content.Add("localization_settings", """
            { "asset": "LocalizationSettings", "availableLanguageTypes": ["English", "Chinese"] }
            """);
        Restart();
        Localization.CurrentLanguage = LocalizationLanguageTypes.English;
        var player = Spawn<LocalizedAudioPlayer>("""
            {
              "localizedAudioClip": { "clipByLanguages": { "keys": ["English", "Chinese"], "values": ["Low", "High"] } }
            }
            """);
        Localization.CurrentLanguage = LocalizationLanguageTypes.Chinese;
        // Low goes on although the language is now Chinese; only the reactivation below picks
        // High.
        AssertHeard(1f);

        player.Enabled = false;
        player.Enabled = true;
        AssertHeard(0f, 1f);
    }

    /// <summary>
    /// The source on the same object makes the player use that one. Tests of the fallback without
    /// an own source must spawn the player alone.
    /// </summary>
    private static AudioClipSettingPlayer Player(string fields) =>
        Spawn($$"""{ "components": { "AudioSource": {}, "AudioClipSettingPlayer": { {{fields}} } } }""")
            .GetComponent<AudioClipSettingPlayer>()!;
}
