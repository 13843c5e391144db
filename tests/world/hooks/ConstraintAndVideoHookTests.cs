/*
 * Tests two hooks: one through which calls with loose arguments change a constraint's sources, and
 * one that passes on a video player's events. Both reach their target by its path in the scene.
 */
namespace Quillfen.World.Tests;

public class ConstraintAndVideoHookTests : EngineTest
{
    [Fact]
    public void SourceWeightsAndTransformsAreReplacedOneAtATimeAndOnlyInRange()
    {
        var constraint = Spawn<PositionConstraint>("""{ "sources": [[".", 0.5], [".", 0.5], [".", 0.5]] }""");
        var exposure = Spawn<ConstraintPropertyExposure>("""{ "constraintBehaviour": "/PositionConstraint" }""");
        var target = Spawn("""{ "position": [0, 6, 0] }""");
        IEnumerable<float> Weights() => Enumerable.Range(0, 3).Select(i => constraint.GetSource(i).Weight);

        // Indices 3 and -1 are out of range, so they change nothing, and the first must not clear
        // the other weights either. 2.9 is truncated to source 2.
        exposure.MaxSourceWeightAndClearOthers(3);
        exposure.ClearSourceWeight(-1);
        exposure.MaxSourceWeight(2.9f);
        Assert.Equal([0.5f, 0.5f, 1f], Weights());

        exposure.MaxSourceWeightAndClearOthers(1);
        exposure.SetSource1Transform(target);
        // An argument that is no object clears the source, while a component stands for its
        // transform.
        exposure.SetSource0Transform("no object");
        exposure.SetSource2Transform(exposure);
        exposure.SetWeight(0.5f);
        Step();

        Assert.Equal([0f, 1f, 0f], Weights());
        Assert.Null(constraint.GetSource(0).Transform);
        Assert.Same(exposure.Transform, constraint.GetSource(2).Transform);
        // Only source 1, at height 6, has weight, and the constraint's own weight of 0.5 takes it
        // halfway, to 3.
        Near.Equal(new Vector3(0, 3, 0), constraint.Transform.Position);
    }

    [Fact]
    public void VideoEventsAreForwardedOnlyWhileTheTriggerIsActive()
    {
        Spawn<VideoPlayer>("""{ "loop": true }""");
        var trigger = Spawn<VideoPlayerEventTrigger>("""{ "videoPlayer": "/VideoPlayer" }""");
        List<string> events = [];
        trigger.OnStarted.Invoked += () => events.Add("started");
        trigger.OnLoopPointReached.Invoked += () => events.Add("loop");

        StepSeconds(1.5);
        trigger.Enabled = false;
        // The first loop came within 1.5 seconds, so 2 more would bring another if the disabled
        // trigger still listened.
        StepSeconds(2);

        Assert.Equal(["started", "loop"], events);
    }
}
