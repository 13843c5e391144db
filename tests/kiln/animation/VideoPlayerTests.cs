/*
 * Records a video player's events in order while game time stands still.
 */
namespace Kiln.Tests;

public class VideoPlayerTests : EngineTest
{
    [Theory]
    [InlineData(false, "started end")]
    [InlineData(true, "started end end")]
    public void ItStartsOnceAndReportsEachEndInRealTime(bool loop, string expected)
    {
        var player = Spawn<VideoPlayer>("""{ "length": 1 }""");
        List<string> events = [];
        player.Loop = loop;
        player.Started += _ => events.Add("started");
        player.LoopPointReached += _ => events.Add("end");
        Clock.TimeScale = 0f;

        // In 2.5 real seconds a video of 1 second ends at 1 and, if it loops, again at 2.
        StepSeconds(2.5);

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(loop, player.IsPlaying);
    }
}
