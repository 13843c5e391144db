namespace Kiln.Testing;

/// <summary>A test that listens to the mixer. The clips "@Low" and "@High" are steady sines of one second.</summary>
public abstract class SoundTest : EngineTest
{
    protected const float LowHertz = 200f;
    protected const float HighHertz = 1000f;
    protected const float ToneLevel = 0.25f;

    protected SoundTest()
    {
        FrameRate = 50;
        AddTone("Low", LowHertz);
        AddTone("High", HighHertz);
    }

    protected static AudioClip Low => Resources.Load<AudioClip>("Low")!;

    protected static AudioClip High => Resources.Load<AudioClip>("High")!;

    protected Heard Listen(double seconds = 0.1)
    {
        Host.Audio.StartRecording();
        StepSeconds(seconds);
        return new Heard([.. Host.Audio.Recording]);
    }

    /// <summary>Lets the latest changes take hold for a frame, then checks how much of each tone is heard.</summary>
    protected void AssertHeard(float low, float high = 0f, float tolerance = 0.01f)
    {
        Step();
        var heard = Listen(0.02);
        var levels = new Vector2(heard.LevelAt(LowHertz), heard.LevelAt(HighHertz));
        Near.Equal(new Vector2(low, high), levels / ToneLevel, tolerance);
    }

    private void AddTone(string name, float hertz) => Content.Add(name, $$"""
        {
          "asset": "SynthClip", "loopSteps": 1, "peak": {{ToneLevel}},
          "tracks": [{ "notes": "{{hertz}}", "attack": 0.02, "release": 0.02 }]
        }
        """);
}
