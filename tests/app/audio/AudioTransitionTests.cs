/*
 * Checks sounds tied to transitions, shakes and a wait command by stepping a simulated clock and
 * measuring what is heard. The tests spawn objects from JSON, advance frames or seconds, and
 * compare levels: the first number given to AssertHeard is the level of the Low clip, the second
 * that of the High clip. StepUntil returns the number of frames it took, which is how the tests
 * tell a whole clip from a part of one.
 */
namespace Quillfen.App.Tests;

public class AudioTransitionTests : SoundTest
{
    private const string Timing = """
        "autoActivate": false, "durationIn": 4, "durationOut": 0.2, "easeIn": "linear"
        """;

    private const string SettingPlayer = """
        "AudioClipSettingPlayer": { "playOnAwake": false, "clipSetting": { "defaultClip": "@Low" } },
        """;

    /// <summary>
    /// Four of the eight combinations are enough for every pair of values to meet: both drivers and
    /// both player settings are tried with stopping and with pausing.
    /// </summary>
    [Theory]
    [InlineData(false, "", "AutoPlayStop")]
    [InlineData(false, SettingPlayer, "AutoPlayPause")]
    [InlineData(true, "", "AutoPlayPause")]
    [InlineData(true, SettingPlayer, "AutoPlayStop")]
    public void TheSoundStartsSilentlyFollowsTheProgressAndEndsWhenHidden(bool widget, string player, string control)
    {
        string fields = $$""" "autoControl": "{{control}}", "inAudioSetting": { "volume": 0.8 } """;
        // The widget form splits timing and sound settings over two components, while the other
        // form puts both in one. The later lookup by TransitionManager works for either.
        string driver = widget
            ? $$""" "WidgetTransitionManager": { {{Timing}} }, "AudioTransitionWidget": { {{fields}} } """
            : $$""" "AudioTransitionManager": { {{Timing}}, {{fields}} } """;
        Spawn($$"""
            {
              "name": "Hum",
              "components": {
                "AudioSource": { "clip": "@Low", "playOnAwake": false, "loop": true }, {{player}} {{driver}}
              }
            }
            """);
        var (transition, source) = (At<TransitionManager>("Hum"), At<AudioSource>("Hum"));
        Step();
        Assert.False(source.IsPlaying);

        transition.TransitionIn();
        Assert.False(source is { IsPlaying: true, Volume: > 0.01f });
        // The fade is linear over 4 s up to 0.8, so 1.98 s gives about 0.8 × 0.495 = 0.4. The next
        // 2.2 s pass the end, where the level stays at 0.8.
        StepSeconds(1.98);
        AssertHeard(0.4f);
        StepSeconds(2.2);
        AssertHeard(0.8f);

        transition.TransitionOut();
        StepUntil(() => transition.State == TransitionManager.StateTypes.Out);
        Assert.False(source.IsPlaying);

        // Only a paused source has less than its whole clip left.
        source.Loop = false;
        source.Play();
        // At pitch 2 this clip takes 25 to 28 frames, so a whole one at normal pitch takes about
        // 50 or more. Fewer than 45 means that Play resumed from a pause, and more means that it
        // began again after a stop.
        Assert.Equal(control == "AutoPlayPause", StepUntil(() => !source.IsPlaying) < 45);
    }

    [Fact]
    public void TransitionSoundsKeepTheTransitionsClockAndSkipInstantOrRepeatedRequests()
    {
        var transition = Spawn("""
            {
              "components": {
                "WidgetTransitionManager": { "ignoreTimeScale": true, "durationIn": 2, "durationOut": 2 },
                "TransitionManagerSfx": {
                  "inSoundDelay": 0.5, "inSound": { "clip": "@Low" }, "inCompletedSound": { "clip": "@High" },
                  "outSound": { "clip": "@High", "volume": 0.5 }, "outCompletedSound": { "clip": "@Low", "volume": 0.5 }
                }
              }
            }
            """).GetComponent<TransitionManager>()!;
        Clock.TimeScale = 0f;
        transition.TransitionIn(instant: true);
        transition.TransitionIn();
        transition.TransitionOut(instant: true);
        // Listening for a whole second outlasts the inSoundDelay of 0.5 s, so a sound that was
        // merely delayed would be caught too.
        Assert.Equal(0f, Listen(1).Peak);

        transition.TransitionIn();
        Assert.Equal(0f, Listen(0.4).Peak);
        // 0.4 s were silent and this makes 0.6 s, just past the delay of 0.5 s. It works at a time
        // scale of 0 because the transition ignores the scale and its sounds follow it.
        StepSeconds(0.2);
        AssertHeard(1f);
        StepUntil(() => transition.IsStateIn);
        AssertHeard(0f, 1f);

        // Lets the High clip run out, as it is also the outSound and would add to the level
        // measured next.
        StepSeconds(1);
        transition.TransitionOut();
        AssertHeard(0f, 0.5f);
        StepUntil(() => transition.IsStateOut);
        AssertHeard(0.5f);
    }

    [Fact]
    public void AShakeRaisesVolumeAndPitchOnlyWhileItLasts()
    {
        var source = Spawn("""
            {
              "components": {
                "ShakeSource": {
                  "shakeClip": {
                    "asset": "CurveShakeClip", "axisIntensity": [0.6, 0.8, 0],
                    "intensityScaleByNormalizedTime": [[0, 1]]
                  }
                },
                "ShakeSensor": { "autoGetTargets": true },
                "AudioSource": { "volume": 0.2, "pitch": 1.5 },
                "AudioShaker": { "sensor": "." }
              }
            }
            """).GetComponent<AudioSource>()!;

        // The axis intensities form a vector of length 1 (0.36 + 0.64), and the scale curve holds
        // at 1. At that strength the shaker adds 0.5 to the volume and 0.1 to the pitch.
        StepSeconds(0.2);
        Near.Equal(new Vector2(0.7f, 1.6f), new Vector2(source.Volume, source.Pitch));
        StepSeconds(0.5);
        // Compared exactly, because the starting values must come back without a remainder from
        // the shake.
        Assert.Equal((0.2f, 1.5f), (source.Volume, source.Pitch));
    }

    [Fact]
    public void TheWaitCommandLastsWhileItsSourcePlays()
    {
        var source = Spawn<AudioSource>("""{ "clip": "@Low", "pitch": 2 }""");
        var command = Spawn<WaitAudioCommand>("""{ "audioSource": "/AudioSource" }""");

        command.Execute();
        Assert.InRange(StepUntil(() => !command.IsExecuting), 25, 28);

        source.Play();
        // The command still refers to the destroyed source here, and must end at once instead of
        // waiting for it.
        source.DestroyNow();
        command.Execute();
        Assert.False(command.IsExecuting);
    }
}
