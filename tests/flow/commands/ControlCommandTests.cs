/*
 * Tests commands that steer other commands: sequences, branches, waiters and followers of a
 * parent. Build makes an object named "It" from component JSON and child nodes, At finds parts of
 * it by path, and Run executes a command to its end and returns the frames it took. The tests
 * check which members run, how stopping or destroying one side reaches the other, and how many
 * frames pass. A default wait lasts one second, which is eight frames at normal speed.
 */
namespace Quillfen.Flow.Tests;

public sealed class ControlCommandTests : FlowTest
{
    /// <summary>
    /// Both constants are bare JSON members without outer braces, so they can be passed to Build or
    /// Node as they are or joined to more components with a comma.
    /// </summary>
    private const string Sequence = """ "SequenceCommand": {} """;
    private const string Hang = """ "HangOnCommand": {} """;

    [Fact]
    public void ASequenceSkipsDisabledMembersAndSpendsFramesOnlyOnWaiting()
    {
        var sequence = Build<SequenceCommand>(
            Sequence,
            Node("A", Says("a")),
            Node("Off", """ "HangOnCommand": { "enabled": false } """),
            Node("Empty"),
            Node("Wait", """ "WaitTimeCommand": { "time": 0.5 } """),
            Node("Late", $$""" "InstantCommand": { "delayFrames": 2, "ended": {{Note("late")}} } """),
            Node("B", Says("b")));

        // The half second of "Wait" costs four frames and the delay of "Late" two; the instant
        // members and the empty node add none. "Off" would hang the sequence if it were not
        // skipped.
        Assert.Equal(6, Run(sequence));
        AssertNotes("a late b");
    }

    [Fact]
    public void AStoppedSequenceStopsItsMemberAndGoesNoFurther()
    {
        var sequence = Build<SequenceCommand>(Sequence, Node("Hang", Hang), Node("B", Says("b")));
        sequence.Execute();
        sequence.Stop();
        // Gives the sequence two frames in which it could wrongly move on to B.
        Step(2);

        Assert.False(At<HangOnCommand>("It/Hang").IsExecuting);
        AssertNotes("");
    }

    [Fact]
    public void AMemberCanStopItsOwnSequence()
    {
        // The path ".." leads from the member up to the sequence, which is thus stopped while it
        // is still starting that member. B must then not run.
        Run(Build<SequenceCommand>(
            Sequence,
            Node("Stop", """ "InstantCommand": { "started": { "target": "..:SequenceCommand", "call": "Stop" } } """),
            Node("B", Says("b"))));

        AssertNotes("");
    }

    [Theory]
    [InlineData(""" "SequenceCommand": {} """)]
    [InlineData(""" "BranchCommand": { "defaultBranchCommand": "Hang" } """)]
    [InlineData(""" "ExecuteCmdCommand": { "command": "Hang" } """)]
    public void AWaiterEndsWhenItsCommandIsStoppedOrDestroyedElsewhere(string components)
    {
        var waiter = Watched(Build<CoroutineCommandBehavior>(components, Node("Hang", Hang)));
        var hang = At<HangOnCommand>("It/Hang");
        // Stopping comes first because the destroyed command cannot serve another round. The same
        // waiter is executed in both rounds, so it must also be reusable after its command was
        // stopped.
        foreach (Action end in new Action[] { hang.Stop, hang.GameObject.DestroyNow })
        {
            waiter.Execute();
            Step(2);
            AssertNotes("started");
            end();
            // The waiter needs a frame to notice, and then it ends normally, with "ended",
            // although its command was cut short.
            Step();
            AssertNotes("stopped ended");
        }
    }

    [Theory]
    [InlineData(""" "BranchCommand": { "defaultBranchCommand": "/Wait" } """)]
    [InlineData(""" "ExecuteCmdCommand": { "command": "/Wait" } """)]
    public void ACommandRunsToItsEndWhenItsWaiterIsDeactivated(string components)
    {
        // "Wait" is a root object of its own, so deactivating "It" does not deactivate it. Both
        // passes of eight frames must still run, 16 in all.
        var wait = Watched(Spawn<WaitTimeCommand>("""{ "loop": true, "loopTimes": 2 }""", "Wait"));
        Build<CoroutineCommandBehavior>(components).Execute();
        At("It").SetActive(false);

        Assert.Equal(16, StepUntil(() => !wait.IsExecuting));
        AssertNotes("started stopped ended started stopped ended");
    }

    [Fact]
    public void ABranchRunsTheFirstCommandWhoseConditionsAreMet()
    {
        // Conditions are read from the object of each branch's command. The empty first branch has
        // no command and is passed over. With no condition met the default C runs; with B met, B;
        // with both met, A, because it comes earlier in the list.
        var branch = Build<BranchCommand>(
            """
            "BranchCommand": { "branches": [{}, { "command": "A" }, { "command": "B" }], "defaultBranchCommand": "C" }
            """,
            Node("A", Says("a") + """, "SwitchConditionFloat": {} """),
            Node("B", Says("b") + """, "SwitchConditionFloat": {} """),
            Node("C", Says("c")));

        Run(branch);
        At<SwitchConditionFloat>("It/B").CurrentValue = 1;
        Run(branch);
        At<SwitchConditionFloat>("It/A").CurrentValue = 1;
        Run(branch);
        AssertNotes("c b a");
    }

    [Fact]
    public void ConditionsSkipASequenceAndHoldAWait()
    {
        var sequence = Build<SequenceCommandWithConditions>(
            """ "SequenceCommandWithConditions": {}, "WaitConditionsCommand": {}, "SwitchConditionFloat": {} """,
            Node("A", Says("a")));
        var wait = At<WaitConditionsCommand>("It");
        // Both commands look at the same SwitchConditionFloat, but react differently while it is
        // unmet: the wait stays executing, whereas the sequence finishes without running its
        // member.
        wait.Execute();
        Run(sequence);
        Step(3);
        Assert.True(wait.IsExecuting);
        AssertNotes("");

        At<SwitchConditionFloat>("It").CurrentValue = 1;
        Run(sequence);
        // The wait checks its condition as frames pass, so it gets one in which to see the new
        // value.
        Step();
        Assert.False(wait.IsExecuting);
        AssertNotes("a");
    }

    /// <summary>
    /// Half speed makes a scaled second last 16 frames, so two seconds, whether random or as a
    /// timeOut, take 32, while ignoreTimeScale keeps a second at 8. The range [2, 2] makes the
    /// random time predictable. The rows with 0 have nothing to wait for and must end inside the
    /// call.
    /// </summary>
    [Theory]
    [InlineData(""" "WaitTimeCommand": { "time": 0 } """, 0)]
    [InlineData(""" "WaitTimeCommand": {} """, 16)]
    [InlineData(""" "WaitTimeCommand": { "ignoreTimeScale": true } """, 8)]
    [InlineData(""" "WaitTimeCommand": { "randomizeTime": true, "randomTimeRange": [2, 2] } """, 32)]
    [InlineData(""" "WaitCommandCommand": { "command": "Hang", "timeOut": 2 } """, 32)]
    [InlineData(""" "WaitCommandCommand": { "command": "Hang", "waitForExecute": false } """, 0)]
    [InlineData(""" "WaitCommandCommand": {} """, 0)]
    [InlineData(""" "WaitTransitionCommand": {} """, 0)]
    [InlineData(""" "WaitForAnimatorStateCommand": {} """, 0)]
    [InlineData(""" "ExecuteCmdCommand": { "command": "Hang", "waitCommandComplete": false } """, 0)]
    [InlineData(""" "TransitionCommand": {} """, 0)]
    [InlineData(""" "MoveToCommand": { "target": "." } """, 0)]
    public void AtHalfSpeedACommandTakesThisManyFrames(string components, int frames)
    {
        Clock.TimeScale = 0.5f;

        Assert.Equal(frames, Run(Build<CoroutineCommandBehavior>(components, Node("Hang", Hang))));
    }

    [Fact]
    public void CommandsFollowTheirParentOnceUntilTheFollowerIsDestroyed()
    {
        var parent = Build<WaitTimeCommand>(
            """ "WaitTimeCommand": {} """,
            Node("During", Hang + """, "ExeCommandsByParent": { "stopOnParentEnded": true } """),
            Node("After", Says("after") + """, "ExeCommandsByParent": { "exeEventType": "End" } """));
        var during = At<HangOnCommand>("It/During");
        var follower = At<ExeCommandsByParent>("It/After");
        // Switching the follower off, on and off again must neither lose nor double its tie to the
        // parent: "after" is later noted exactly once, although the follower is disabled by then.
        follower.Enabled = false;
        follower.Enabled = true;
        follower.Enabled = false;

        parent.Execute();
        // A stopped parent has not ended, so "During" keeps running and "After" does not start.
        // Only the full run below triggers both.
        parent.Stop();
        Assert.True(during.IsExecuting);
        AssertNotes("");

        Run(parent);
        Assert.False(during.IsExecuting);
        AssertNotes("after");

        follower.DestroyNow();
        Run(parent);
        AssertNotes("");
    }

    /// <summary>
    /// Builds a component fragment that notes the text as soon as the command starts; callers
    /// append further components after a comma.
    /// </summary>
    private static string Says(string text) => $$""" "InstantCommand": { "started": {{Note(text)}} } """;
}
