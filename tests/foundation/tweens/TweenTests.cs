/*
 * Checks the Tweener on its own, the component that plays it, and the curve player. Events go into
 * an EventLog in the order they are raised, and Take returns them as one line of text. Low frame
 * rates make a frame a round share of the duration, so the expected values can be worked out by
 * hand.
 */
namespace Quillfen.Foundation.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly EventLog log;

    public TweenTests() => log = Spawn<EventLog>();

    [Fact]
    public void ATweenCompletesOnceForEachCrossingOfItsEnd()
    {
        var tween = new Tweener();
        tween.ValueChanged += (_, value) => log.Begin($"{value}");
        tween.Completed += _ => log.Begin("done");

        // The repeat of 0.5 is silent. 2 is cut to the end and completes, 3 changes nothing, and
        // going back to 0 allows a second completion.
        foreach (float time in new[] { 0.5f, 0.5f, 2f, 3f, 0f, 1f })
            tween.TimeElapsed = time;
        Assert.Equal("0.5 1 done 0 1 done", log.Take());
    }

    [Fact]
    public void PlayingAgainStartsOverAndStoppingKeepsTheValue()
    {
        FrameRate = 4;
        var player = Spawn<TweenerBehavior>($$"""{ {{EventLog.Bind("valueChanged", "started", "completed")}} }""");
        Step();
        player.Play();
        Step(2);
        // Playing again midway puts the value back to 0 before started is raised. The first Play
        // logs no such change, since the value was 0 already.
        player.Play();
        Step();
        player.Stop();
        Step(9);
        Assert.Equal(
            "started valueChanged(0.25) valueChanged(0.5) valueChanged(0) started valueChanged(0.25)", log.Take());
    }

    [Fact]
    public void ATweenWithoutADurationCompletesAFrameLater()
    {
        Spawn<TweenerBehavior>(
            $$"""{ "playOnAwake": true, "tweener": { "time": 0 }, {{EventLog.Bind("started", "completed")}} }""");
        Step();
        Assert.Equal("started", log.Take());
        // Even with a duration of 0, the start and the completion fall in separate frames.
        Step();
        Assert.Equal("completed", log.Take());
    }

    [Fact]
    public void APlayedCurveOvershootsAndIsReportedEveryFrame()
    {
        FrameRate = 4;
        Clock.TimeScale = 0f;
        // At 0.25 s a frame, half a second takes two frames. The curve reads 0, 1 and 2, which
        // scaled by 10 gives 0, 10 and 20; the last is reported again although it no longer
        // changes.
        Spawn<CurvePlayer>("""{ "curve": [[0, 0], [1, 2]], "time": 0.5, "ignoreTimeScale": true }""", "Player");
        Spawn<CurvePlayerFloat>(
            $$"""{ "curvePlayer": "/Player", "valueTo": 10, {{EventLog.Bind("onValueUpdate")}} }""");
        Step(4);
        Assert.Equal("onValueUpdate(0) onValueUpdate(10) onValueUpdate(20) onValueUpdate(20)", log.Take());
    }
}
