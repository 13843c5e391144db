/*
 * Tests the order of work within a frame, the clock that paces it and the log. Ticker scripts and
 * routines note each hook they run in a shared record, and Probe.Take returns that record as one
 * string and empties it. Probe.On attaches an action to a named note, which lets a test change or
 * break things in the middle of a pass.
 */
namespace Kiln.Tests;

public sealed class FrameTests : EngineTest
{
    /// <summary>
    /// At this rate a frame lasts as long as the default physics step, so one Step runs one physics
    /// step and the expected strings stay fixed.
    /// </summary>
    public FrameTests() => FrameRate = 50;

    [Fact]
    public void AFrameRunsItsPassesInOrder()
    {
        Ticker ticker = Start("a");
        (Wait, string)[] waits = [(Wait.EndOfFrame, "end"), (Wait.Frame, "routine"), (Wait.PhysicsStep, "stepped")];
        // The routines start in the reverse of the order they must resume in, so the result shows
        // the frame's order and not the starting order.
        foreach ((Wait wait, string name) in waits)
            ticker.StartRoutine(NoteAfter(wait, name));
        // Destroying takes effect at the end of the frame: the script still runs its passes, then
        // notes "off" and "destroy".
        ticker.Destroy();

        Step();

        Assert.Equal("a.first a.step stepped a.frame routine a.after end a.off a.destroy", Probe.Take());
    }

    [Fact]
    public void TheFirstFrameWaitsForEnablingAndComesBeforeAnyOtherHook()
    {
        Ticker late = Start("late");
        late.Enabled = false;
        Start("a");
        // Enabled in the middle of the frame pass, "late" misses that pass but still gets its
        // first frame before the after pass. It was spawned first, yet now runs behind "a".
        Probe.On("a.frame", _ => late.Enabled = true);

        Step();

        Assert.Equal("a.first a.step a.frame late.on late.first a.after late.after", Probe.Take());
    }

    [Fact]
    public void AScriptRunsAtMostOnceInAPassAndNotOnceSwitchedOff()
    {
        Ticker a = Start("a"), b = Start("b");
        Start("c");
        // Stopping scaled time removes the physics steps, and the step below uses up the
        // first-frame hooks, leaving just the two frame passes to compare.
        Clock.TimeScale = 0f;
        Step();
        Probe.Take();
        // The assignments run from left to right. Switching "a" off and on moves it behind "c"
        // without giving it a second turn, and "b" loses the turn it had not yet had.
        Probe.On("a.frame", _ => (a.Enabled, a.Enabled, b.Enabled) = (false, true, false));

        Step();

        Assert.Equal("a.frame a.off a.on b.off c.frame c.after a.after", Probe.Take());
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsObjectAndTheRestStillRun()
    {
        Ticker faulty = Start("a");
        Start("b");
        Probe.On("a.frame", _ => throw new InvalidOperationException("boom"));

        Step();

        Assert.EndsWith("a.frame b.frame a.after b.after", Probe.Take());
        Assert.Same(faulty, Logged.Single().Context);
        ExpectError("boom");
    }

    /// <summary>
    /// Steps in a second are scale / step until a long frame hits a bound. At one frame a second,
    /// 50 steps of 0.02 s are due and 16 run; of 10000 steps of 0.0001 s, 100 run.
    /// </summary>
    [Theory]
    [InlineData(60, 1f, 0.02f, 50)]
    [InlineData(144, 1f, 0.02f, 50)]
    [InlineData(30, 2f, 0.02f, 100)]
    [InlineData(60, 1f, 0.1f, 10)]
    [InlineData(60, 0f, 0.02f, 0)]
    [InlineData(1, 1f, 0.02f, 16)]
    [InlineData(1, 1f, 0.0001f, 100)]
    public void PhysicsStepsFollowScaledTimeWithABoundOnCatchingUp(
        int frameRate, float scale, float step, int stepsInASecond)
    {
        List<float> deltas = [];
        Start("a");
        // Inside a physics step DeltaTime reads as the physics step, not the frame's length.
        Probe.On("a.step", _ => deltas.Add(Clock.DeltaTime));
        (FrameRate, Clock.TimeScale, Clock.PhysicsStep) = (frameRate, scale, step);

        StepSeconds(1);

        Assert.Equal(Enumerable.Repeat(step, stepsInASecond), deltas);
        // Neither the scale nor the bound on steps may slow unscaled time.
        Near.Equal(1f, Clock.UnscaledTime);
    }

    [Fact]
    public void EachRunStartsTheClockAndTheLogAfresh()
    {
        (Clock.TimeScale, Clock.PhysicsStep, Log.Enabled) = (0.5f, 0.01f, false);
        // Frames must pass first, or the counters would be zero even without a reset.
        Step(30);
        Restart();

        Assert.Equal((0, 0f, 0f, 0f), (Clock.FrameCount, Clock.Time, Clock.UnscaledTime, Clock.TimeSinceLevelLoad));
        Assert.Equal(
            (1f, Clock.DefaultPhysicsStep, false), (Clock.TimeScale, Clock.PhysicsStep, Clock.IsInPhysicsStep));
        Assert.True(Log.Enabled);
    }

    [Fact]
    public async Task OtherThreadsReachTheLogAtOnceWhileItIsEnabled()
    {
        List<string> heard = [];
        Log.MessageLogged += entry => heard.Add(entry.Message);

        // No frame is stepped, so the handler must run during the call itself; awaiting the task
        // makes its entry visible before the check.
        await Task.Run(() => Log.Info("from afar"));
        Log.Enabled = false;
        Log.Error("dropped");

        Assert.Equal(["from afar"], heard);
    }

    private static Ticker Start(string name)
    {
        Ticker ticker = Spawn<Ticker>(name: name);
        // Drops the notes made by spawning, so that records begin with the first step.
        Probe.Take();
        return ticker;
    }

    private static IEnumerator<Wait> NoteAfter(Wait wait, string name)
    {
        yield return wait;
        Probe.Note(name);
    }

    /// <summary>
    /// Adds the frame hooks to those that Probe notes itself, such as "on", "off" and "destroy".
    /// </summary>
    private sealed class Ticker : Probe
    {
        protected override void OnFirstFrame() => Record("first");

        protected override void OnPhysicsStep() => Record("step");

        protected override void OnFrame() => Record("frame");

        protected override void OnAfterFrame() => Record("after");
    }
}
