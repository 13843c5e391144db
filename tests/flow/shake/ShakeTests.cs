/*
 * Tests the path of a shake from clip to effect: a ShakeSource plays a clip, a ShakeSensor adds up
 * the sources it hears by target or channel, and shakers turn the sum into position, scale,
 * rotation, colour, time scale or a number. Most tests use a clip of constant strength so that the
 * expected values follow by simple arithmetic. The rest cover clips without length, fading,
 * overlapping plays and the return to rest.
 */
namespace Quillfen.Flow.Tests;

public sealed class ShakeTests : FlowTest
{
    /// <summary>
    /// A JSON member to be placed inside the fields of a source; "@" refers to content by the name
    /// it was added under.
    /// </summary>
    private const string Steady = """ "shakeClip": "@Steady" """;

    public ShakeTests()
    {
        Content.Add("Crash", """{ "asset": "ShakeChannel" }""");
        Content.Add("Noise", """{ "asset": "NoiseShakeClip", "fadeInTime": 0.1, "axisIntensity": [1, 0, 1] }""");
        // The curve has a single key of value 1, so the clip gives a steady 0.5 on X for its whole
        // length.
        Content.Add("Steady", """
            { "asset": "CurveShakeClip", "axisIntensity": [0.5, 0, 0], "intensityScaleByNormalizedTime": [[0, 1]] }
            """);
    }

    /// <summary>
    /// The clip lasts half a second, four frames at normal speed. Half speed doubles that to 8 and
    /// double speed halves it to 2.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(0.5f, 8)]
    [InlineData(2f, 2)]
    public void APlayLastsTheClipAtItsSpeedAndEndsSilent(float speed, int frames)
    {
        var source = Spawn<ShakeSource>($$"""{ {{Steady}} }""");
        source.SpeedScale = speed;

        Assert.Equal(frames, StepUntil(() => !source.IsPlaying));
        Assert.Equal((Vector3.Zero, 0f), (source.ShakeIntensity, source.PlayTime));
    }

    /// <summary>
    /// Dividing a time by a length of zero would give NaN or infinity, which would then spread into
    /// the position. The last row also stops the clock, so that time and length are both zero. With
    /// a lengthScale of 0 the looping noise clip rests at its own end, 0.5.
    /// </summary>
    [Theory]
    [InlineData(""" "shakeClip": { "asset": "CurveShakeClip", "length": 0 }, "loop": true """, 1f, 0f)]
    [InlineData(""" "shakeClip": { "asset": "NoiseShakeClip", "length": 0 }, "loop": true """, 1f, 0f)]
    [InlineData(""" "shakeClip": { "asset": "CurveShakeClip", "length": -1 }, "loop": true """, 1f, 0f)]
    [InlineData(""" "shakeClip": "@Noise", "lengthScale": 0, "loop": true """, 1f, 0.5f)]
    [InlineData(""" "shakeClip": "@Noise", "lengthScale": 0 """, 0f, 0f)]
    public void APlayOfNoLengthCountsAsAtItsEnd(string fields, float timeScale, float playTime)
    {
        Clock.TimeScale = timeScale;
        // The list of targets begins with null, which the sensor has to pass over.
        var shaker = Build<OffsetShaker>($$"""
            "ShakeSource": { {{fields}} }, "ShakeSensor": { "targets": [null, "."] }, "OffsetShaker": { "sensor": "." }
            """);
        Step(2);

        Assert.Equal(playTime, At<ShakeSource>("It").PlayTime);
        Assert.Equal(Vector3.Zero, shaker.Transform.Position);
    }

    /// <summary>
    /// In the first four rows the left share equals 0.5 - 0.025 * x. For x = -12.5 that is 0.8125;
    /// half the strength arrives at that distance, so the sum is 0.25 and the left side gets about
    /// 0.203.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 1f, 0.5f)]
    [InlineData(0f, 12.5f, 0.5f, 0.5f)]
    [InlineData(5f, 0f, 1f, 0.375f)]
    [InlineData(-12.5f, 0f, 0.5f, 0.8125f)]
    [InlineData(25f, 0f, 0f, 0f)]
    public void ASensorHearsItsChannelByDistanceAndSide(float x, float z, float share, float left)
    {
        Spawn<ShakeSource>($$"""{ {{Steady}}, "channel": "@Crash" }""").Transform.Position = new Vector3(x, 0, z);
        // Plays without a channel and so must not be heard; if it were, 0.5 would be added to each
        // sum.
        Spawn<ShakeSource>($$"""{ {{Steady}} }""");
        var sensor = Spawn<ShakeSensor>("""{ "sensorType": "Stereo", "channels": ["@Crash"] }""");
        Step(2);

        Near.Equal(0.5f * share, sensor.ShakeIntensity.X);
        Near.Equal(0.5f * share * left, sensor.ShakeIntensityLeft.X);
        Near.Equal(0.5f * share * (1 - left), sensor.ShakeIntensityRight.X);
    }

    [Fact]
    public void InstancesOverlapAndRemoveThemselves()
    {
        // playOnAwake is off, so the source itself is silent and the sum of 1 comes from two
        // instances of 0.5 each.
        var source = Build<ShakeSource>($$"""
            "ShakeSource": { {{Steady}}, "playOnAwake": false }, "ShakeSensor": { "autoGetTargets": true }
            """);
        source.PlayInstance();
        source.PlayInstance();
        Step(2);
        Near.Equal(1, At<ShakeSensor>("It").ShakeIntensity.X);

        // Five frames have now passed, one more than the clip lasts.
        Step(3);
        Assert.Equal(Vector3.Zero, At<ShakeSensor>("It").ShakeIntensity);
        Assert.Single(source.GetComponents<ShakeSource>());
    }

    [Fact]
    public void NoiseFadesAtBothEndsAndDiffersWithEveryPlay()
    {
        var clip = Resources.Load<NoiseShakeClip>("Noise")!;
        // The clip is 0.5 seconds long. It fades in over 0.1, so 0.05 gives 0.5, and the value 0.5
        // at 0.4 lies halfway through the fade-out that reaches 0 at the end.
        foreach ((float time, float scale) in new[] { (0f, 0f), (0.05f, 0.5f), (0.3f, 1f), (0.4f, 0.5f), (0.5f, 0f) })
            Near.Equal(scale, clip.GetFadeScaleAtTime(time));

        var source = Spawn<ShakeSource>("""{ "shakeClip": "@Noise" }""");
        Step();
        Vector3 first = source.ShakeIntensity;
        source.StopAndPlay();
        Step();
        // Both samples are taken one frame after a start, so the difference comes from the noise
        // and not from the play time.
        Assert.NotEqual(first, source.ShakeIntensity);
        Assert.Equal(0f, first.Y);
    }

    [Fact]
    public void ShakersApplyTheIntensityAndComeBackToRest()
    {
        Transform it = Spawn($$"""
            { "name": "It", "position": [1, 2, 3], "components": {
              "ShakeSource": { {{Steady}}, "loop": true }, "ShakeSensor": { "targets": ["."] }, "SpriteRenderer": {},
              "OffsetShaker": { "sensor": "." }, "ScaleShaker": { "sensor": "." }, "ColorShaker": { "sensor": "." },
              "RotateShaker": { "sensor": ".", "intensityToRotation": 20 }, "TimeFreezeShaker": { "sensor": "." },
              "FloatShaker": { "sensor": ".", "valueRange": [2, 4], "onShakeFloat": {{Record}} }
            } }
            """).Transform;
        // Runs long enough for a shaker that added to its last result, instead of to the rest
        // position, to drift away.
        Step(20);
        // With an intensity of 0.5, the rotation is 0.5 * 20 = 10 degrees, the number lies halfway
        // between 2 and 4, and the time scale falls to 0.5.
        Near.Equal(new Vector3(1.05f, 2, 3), it.Position);
        Near.Equal(new Vector3(1.05f, 1, 1), it.LocalScale);
        Near.Equal(Quaternion.FromEuler(10, 0, 0), it.Rotation);
        Assert.Equal((Color.Gray, 3f, 0.5f), (At<ColorDisplayer>("It").Color, Journal.Numbers[^1], Clock.TimeScale));

        At<ShakeSource>("It").Stop();
        Step();
        Assert.Equal((new Vector3(1, 2, 3), 1f), (it.Position, Clock.TimeScale));
    }

    [Fact]
    public void AShakerWithoutASensorWarnsEveryFrame()
    {
        Spawn<OffsetShaker>(name: "Camera");
        Step(3);

        // The warning is repeated in each of the three frames, not given once.
        Assert.Equal(3, ExpectWarning("Camera Shaker.sensor is null!"));
    }
}
