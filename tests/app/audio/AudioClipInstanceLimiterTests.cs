/*
 * Checks when the limiter lets a clip play, judged by the gap since the last play, the count still
 * alive and the distance to the listener. A test spawns its storage through Store, then asks
 * TryToPlay. The answers depend on the scaled clock, so the steps between requests are part of
 * each case.
 */
namespace Quillfen.App.Tests;

public class AudioClipInstanceLimiterTests : EngineTest
{
    public AudioClipInstanceLimiterTests() => Content.Add("Beep", """{ "asset": "AudioClipSettingAsset" }""");

    [Fact]
    public void PlaysAreRefusedByIntervalAndCountUntilOldOnesExpireInScaledTime()
    {
        Store(""" "instanceLifeTime": 2, "logInfo": true """);
        for (int i = 0; i < 10; i++)
        {
            // Accepted 0.1 seconds after the last accepted play but only 0.05 after a refusal, so
            // a refused request must not restart the interval.
            Assert.True(TryToPlay());
            StepSeconds(0.05);
            Assert.False(TryToPlay());
            StepSeconds(0.05);
        }

        Clock.TimeScale = 0f;
        StepSeconds(3);
        Assert.False(TryToPlay());
        Assert.True(AudioClipInstanceLimiterStorage.TryToPlay(null, null));
        Clock.TimeScale = 1f;
        // Counted from the first play, scaled time goes from 1.0 to 2.05: that play passes its 2
        // seconds and frees a place, while the second, made at 0.1, still counts.
        StepSeconds(1.05);
        Assert.True(TryToPlay());

        Assert.Equal(
            [
                "Can't play because interval < minInstanceInterval",
                "Can't play because acive instance count 10 > maxInstanceCount",
            ],
            Logged.Select(entry => entry.Message).Where(text => text.StartsWith("Can't")).Distinct());
    }

    [Fact]
    public void APlayExactlyOneIntervalAfterTheLastIsAcceptedLateInAGameToo()
    {
        Store(""" "maxInstanceCount": 100 """);
        // Near 600 a single-precision time moves in steps of about 0.00006, so a measured gap can
        // fall just short of the interval.
        StepSeconds(600);

        for (int i = 0; i < 20; i++)
        {
            Assert.True(TryToPlay());
            StepSeconds(0.1);
        }
    }

    /// <summary>
    /// The limit is exclusive: at exactly 10 the play is refused.
    /// </summary>
    [Theory]
    [InlineData(9.9f, true, true)]
    [InlineData(10f, true, false)]
    [InlineData(50f, false, true)]
    public void DistanceCountsOnlyWhereThereIsAListener(float distance, bool hasListener, bool plays)
    {
        Store(""" "limitDistance": true """);
        if (hasListener)
            Spawn<AudioListener>();
        var source = Spawn<AudioSource>();
        source.Transform.Position = new Vector3(distance, 0, 0);

        Assert.Equal(plays, TryToPlay(source));
    }

    // The first limiter has no asset, and so must govern nothing.
    private static void Store(string fields) => Spawn<AudioClipInstanceLimiterStorage>($$"""
        { "limiters": [{ "maxInstanceCount": 0 }, { "audioAsset": "@Beep", {{fields}} }] }
        """);

    private static bool TryToPlay(AudioSource? source = null) =>
        AudioClipInstanceLimiterStorage.TryToPlay(Resources.Load<AudioClipSettingAsset>("Beep"), source);
}
