/*
 * Tests routines, which are iterators that a script runs across frames by yielding waits. Steps
 * builds a routine that notes its beginning, its end and its clean-up around a single wait, so the
 * record shows how far it got and whether it was disposed. Runner.AtFirstFrame lets a test act
 * from inside a frame, because the runner is spawned before the first Step.
 */
namespace Kiln.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Runner runner;

    public RoutineTests() => runner = Spawn<Runner>();

    [Fact]
    public void AOneFrameWaitNeverEndsInTheFrameItBegan()
    {
        // The routine starts inside a frame, before that frame resumes its waiting routines, so an
        // early resume would show as "a.end" after the first step.
        runner.AtFirstFrame = () => runner.StartRoutine(Steps("a", Wait.Frame));

        Step();
        Assert.Equal("a.begin", Probe.Take());
        Step();
        Assert.Equal("a.end a.finally", Probe.Take());
    }

    [Fact]
    public void TimedWaitsCountScaledOrRealTime()
    {
        Clock.TimeScale = 0.5f;
        Routine scaled = runner.StartRoutine(Steps("a", Wait.Seconds(1f)));
        Routine real = runner.StartRoutine(Steps("b", Wait.RealSeconds(1f)));

        // At 60 frames a second, the real second ends after 60 frames. At half speed the scaled
        // one needs 120, which is 60 more, as each call counts from where the last stopped.
        Assert.Equal(60, StepUntil(() => real.IsDone));
        Assert.Equal(60, StepUntil(() => scaled.IsDone));
    }

    [Fact]
    public void AStopByNameReachesAllOfThatNameAndNoOther()
    {
        Routine[] routines =
            [.. new[] { "x", null, "x", "y" }.Select(name => runner.StartRoutine(Steps("", Wait.Frame), name))];

        runner.StopRoutine("x");

        Assert.Equal([true, false, true, false], routines.Select(routine => routine.IsDone));
    }

    [Fact]
    public void ARoutineCanStopItselfInItsFirstStep()
    {
        runner.StartRoutine(StopsItself(), "me");
        // The second step would resume the routine if the stop had been forgotten.
        Step(2);

        Assert.Equal("rest of the step finally", Probe.Take());

        IEnumerator<Wait> StopsItself()
        {
            try
            {
                // A routine cannot be cut off while its own code is running, so the stop takes
                // effect at the next yield: the clean-up runs and the code after the yield does
                // not.
                runner.StopRoutine("me");
                Probe.Note("rest of the step");
                yield return Wait.Frame;
                Probe.Note("next step");
            }
            finally
            {
                Probe.Note("finally");
            }
        }
    }

    [Theory]
    [InlineData("ends")]
    [InlineData("is stopped")]
    [InlineData("is deactivated")]
    [InlineData("is destroyed")]
    public void AWaiterGoesOnInTheFrameInWhichItsChild(string fate)
    {
        Runner other = Spawn<Runner>();
        // Nine seconds cannot pass in one step, so in those cases the child can end only by the
        // fate under test.
        Routine child = other.StartRoutine(Steps("child", fate == "ends" ? Wait.Frame : Wait.Seconds(9f)));
        Routine waiter = runner.StartRoutine(Steps("waiter", child));
        // For "ends" the action is null and nothing interferes: the child's own wait runs out.
        runner.AtFirstFrame = fate switch
        {
            "is stopped" => child.Stop,
            "is deactivated" => () => other.GameObject.SetActive(false),
            "is destroyed" => other.Destroy,
            _ => null,
        };

        Step();

        Assert.True(waiter.IsDone);
        Assert.EndsWith("child.finally waiter.end waiter.finally", Probe.Take());
        // Waiting for a finished routine costs no frame; the waiter is done before StartRoutine
        // returns.
        Assert.True(runner.StartRoutine(Steps("late", child)).IsDone);
    }

    [Fact]
    public void DeactivatingEndsRoutinesAndTheirInnerStepsButDisablingDoesNot()
    {
        // The inner steps belong to the outer routine, so stopping the outer disposes both, the
        // inner first.
        runner.StartRoutine(Steps("outer", Wait.For(Steps("inner", Wait.Seconds(9f)))));
        runner.Enabled = false;
        Step();
        Assert.Equal("outer.begin inner.begin", Probe.Take());

        runner.GameObject.SetActive(false);
        Assert.Equal("inner.finally outer.finally", Probe.Take());

        // A refused routine comes back already done. Its body never began, so not even its finally
        // block runs.
        Assert.True(runner.StartRoutine(Steps("refused", Wait.Frame)).IsDone);
        Assert.Equal("", Probe.Take());
        ExpectError("inactive");
    }

    [Fact]
    public void ARoutineThatThrowsIsLoggedAndReleasesItsWaiter()
    {
        // The argument is evaluated first, so the failing routine is already waiting when its
        // waiter starts.
        Routine waiter = runner.StartRoutine(Steps("waiter", runner.StartRoutine(Throws())));

        Step();

        Assert.True(waiter.IsDone);
        ExpectError("boom");

        static IEnumerator<Wait> Throws()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("boom");
        }
    }

    private static IEnumerator<Wait> Steps(string name, Wait wait)
    {
        // Disposing an iterator paused inside the try runs the finally block, which is how a
        // routine stopped early still leaves a note.
        try
        {
            Probe.Note($"{name}.begin");
            yield return wait;
            Probe.Note($"{name}.end");
        }
        finally
        {
            Probe.Note($"{name}.finally");
        }
    }

    private sealed class Runner : Scriptling
    {
        public Action? AtFirstFrame { get; set; }

        protected override void OnFirstFrame() => AtFirstFrame?.Invoke();
    }
}
