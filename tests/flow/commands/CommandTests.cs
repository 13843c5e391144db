/*
 * Exercises single commands through their whole life: execute, loop, stop, restart, disable and
 * destroy. Each test spawns a command from JSON fields, moves time on with Step or StepUntil and
 * compares the notes that Watched, or a Note event in the JSON, leaves in the journal. AssertNotes
 * covers only what was noted since the previous AssertNotes, so the order of these calls matters.
 * Four frames add 0.5 seconds, which makes a frame 0.125 seconds long.
 */
namespace Quillfen.Flow.Tests;

public sealed class CommandTests : FlowTest
{
    /// <summary>
    /// The first row has no "loop", so its loopTimes of 5 is ignored and one pass runs; a loop of 0
    /// runs none. No Step follows Execute, so a pass that slipped into a later frame would be
    /// missed and fail the test.
    /// </summary>
    [Theory]
    [InlineData("""{ "loopTimes": 5 }""", 1)]
    [InlineData("""{ "loop": true, "loopTimes": 0 }""", 0)]
    [InlineData("""{ "loop": true, "loopTimes": 3 }""", 3)]
    public void PassesThatTakeNoTimeAllRunInsideTheCall(string fields, int passes)
    {
        Watched(Spawn<InstantCommand>(fields)).Execute();

        AssertNotes(string.Join(' ', Enumerable.Repeat("started stopped ended", passes)));
    }

    [Fact]
    public void ARunningCommandIgnoresExecuteAndCanBeRestarted()
    {
        var wait = Watched(Spawn<WaitTimeCommand>());
        Assert.Equal((-1f, 0f), (wait.StartTime, wait.TimeExecuted));
        wait.Execute();
        Step(4);
        // Must change nothing: a restart here would reset the 0.5 seconds gathered in four frames
        // and add a second "started".
        wait.Execute();
        Near.Equal(0.5f, wait.TimeExecuted);

        wait.StopAndExecute();
        AssertNotes("started stopped started");
        // Eight frames are the full default second, so the restart began its time afresh instead
        // of keeping the half already spent.
        Assert.Equal(8, StepUntil(() => !wait.IsExecuting));
        AssertNotes("stopped ended");
    }

    [Fact]
    public void DisablingOrDeactivatingStopsItAndComingBackStartsItAgain()
    {
        var hang = Watched(Spawn<HangOnCommand>("""{ "executeOnAwake": true }"""));
        // executeOnAwake does not start the command during the spawn; the first note comes with
        // the first frame.
        AssertNotes("");
        Step();
        hang.Enabled = false;
        hang.Execute();
        AssertNotes("started stopped");

        // Without a Step in between, enabling starts it, deactivating stops it and activating
        // starts it again, which gives the three notes.
        hang.Enabled = true;
        hang.GameObject.SetActive(false);
        hang.GameObject.SetActive(true);
        AssertNotes("started stopped started");

        hang.StopHangOn();
        Step();
        AssertNotes("stopped ended");
    }

    [Fact]
    public void APassStoppedAsItStartsHasNoBodyNoEndAndNoSuccessor()
    {
        var command = Watched(Spawn<InstantCommand>($$"""{ "loop": true, "started": {{Note("body")}} }"""));
        // Stops the pass from inside its own Started event. The "body" note hangs on the JSON
        // "started" event and must stay unwritten, and the two frames that follow must bring no
        // further loop pass.
        command.Started += source => source.Stop();
        command.Execute();
        Step(2);

        AssertNotes("started stopped");
        Assert.False(command.IsExecuting);
    }

    [Fact]
    public void AnEndlessLoopOfNothingRunsOnceAFrameUntilItIsStopped()
    {
        var command = Spawn<InstantCommand>($$"""{ "loop": true, "loopTimes": 2, "ended": {{Note("pass")}} }""");
        // Replaces the 2 from the JSON. Execute gives one pass and two frames give one each, three
        // in all; the second Execute adds none, and re-enabling does not resume the loop.
        command.LoopTimesAsFloat = float.PositiveInfinity;
        command.Execute();
        command.Execute();
        Step(2);
        Assert.True(command.IsExecuting);

        command.Enabled = false;
        command.Enabled = true;
        Step(2);
        AssertNotes("pass pass pass");
        Assert.False(command.IsExecuting);
    }

    [Fact]
    public void AVeryLongLoopOfNothingLetsTheFrameEnd()
    {
        // Two billion passes inside one call would hang the test, so still executing after a frame
        // shows that the work is divided between frames.
        var command = Spawn<InstantCommand>("""{ "loop": true, "loopTimes": 2000000000 }""");
        command.Execute();
        Step();

        Assert.True(command.IsExecuting);
    }

    [Fact]
    public void AHandlerThatThrowsDoesNotLeaveTheCommandExecuting()
    {
        // A hanging command does not finish by itself here, so only the handling of the exception
        // can clear IsExecuting. The exception ends up in the log instead of leaving Execute.
        var command = Spawn<HangOnCommand>();
        command.Started += _ => throw new InvalidOperationException("Broken handler");
        command.Execute();

        ExpectError("Broken handler");
        Assert.False(command.IsExecuting);
    }

    [Fact]
    public void ATriggerCatchesUpWithARunningCommandAndFallsSilentWhenDestroyed()
    {
        var wait = Spawn<WaitTimeCommand>(name: "Wait");
        wait.Execute();
        // Spawned after the command has started, yet it must still report "go".
        var trigger = Spawn<CoroutineCommandBehaviorEventTrigger>($$"""
            { "target": "/Wait", "started": {{Note("go")}}, "ended": {{Note("end")}}, "stopped": {{Note("stop")}} }
            """);
        Step(8);
        AssertNotes("go stop end");

        trigger.DestroyNow();
        Run(wait);
        AssertNotes("");

        Spawn<CoroutineCommandBehaviorEventTrigger>(name: "Lost");
        ExpectWarning("Target of Lost (CoroutineCommandBehaviorEventTrigger) is null! Path = Lost");
    }
}
