/*
 * Checks the program's sound from outside, with SDL's driver chosen through environment variables.
 * The constructor writes a looping tone panned halfway left, which both tests play: one analyses
 * the samples written to a file, the other takes the device away and reads the log.
 */
using System.Runtime.InteropServices;

namespace Quillfen.Desktop.Tests;

public sealed class SoundOutputTests : ProgramTest
{
    private const int BytesPerSecond = SoundMixer.SampleRate * 2 * sizeof(float);

    public SoundOutputTests() => WriteScenes(("Tone", """
        {
          "components": {
            "AudioSource": {
              "loop": true, "pan": -0.5,
              "clip": {
                "asset": "SynthClip", "step": 0.25, "loopSteps": 1, "peak": 0.5,
                "tracks": [{ "notes": "A4", "attack": 0.02, "release": 0.02 }]
              }
            }
          }
        }
        """));

    [Fact]
    public void TheDeviceGetsAnUnbrokenToneOfTheRightPitchLevelAndSide()
    {
        // SDL's disk driver writes down the very samples that a device would get.
        string file = Path.Combine(Directory.CreateDirectory(DataFolder).FullName, "sound.raw");
        Variables["SDL_AUDIO_DRIVER"] = "disk";
        Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = file;
        var game = Start();

        // Leading silence is skipped below and one second is then analysed, so two seconds leave
        // room for a slow start.
        game.WaitUntil(() => new FileInfo(file) is { Exists: true, Length: > 2 * BytesPerSecond });
        game.Signal("TERM");
        Assert.True(game.WaitForExit() == 0, game.Output);

        var frames = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(file)).ToArray();
        var heard = new Heard([.. frames.SkipWhile(frame => frame == Vector2.Zero).Take(SoundMixer.SampleRate)]);
        Near.Equal(0.5f, heard.LevelAt(440f), 0.01f);
        Near.Equal(new Vector2(0.5f, 0.25f), heard.Peaks, 0.01f);
        // A 440 Hz sine of peak 0.5 moves by at most 0.5 × 2π × 440 / 44,100 = 0.031 a sample at
        // that common rate; a gap or click jumps further.
        Assert.InRange(heard.LargestStep, 0f, 0.035f);
    }

    [Fact]
    public void WithoutADeviceTheGameRunsOnAndSaysSoInOneLine()
    {
        Variables["SDL_AUDIO_DRIVER"] = "alsa";
        // An empty configuration leaves ALSA without any device to open.
        Variables["ALSA_CONFIG_PATH"] = "/dev/null";

        var game = Start("--frames", "10");

        Assert.True(game.WaitForExit() == 0, game.Output);
        string line = Assert.Single(game.Output.Split('\n'), line => line.Contains("ALSA") || line.Contains("sound"));
        Assert.Contains("Playing without sound", line);
    }
}
