/*
 * Checks components that turn axes, buttons, keys and typed text into events, conditions or the
 * end of a wait. The tests attach names to the events through Watch, send input, and compare the
 * names raised since the last check, in order. Frames last 1/64 s, so delays can be checked as
 * exact frame counts.
 */
namespace Quillfen.App.Tests;

public class InputTriggerTests : InputTest
{
    [Fact]
    public void AHeldAxisClicksAtOnceThenAfterTheDelayThenAtTheInterval()
    {
        var button = Spawn<InputAxisButton>("""{ "useVinput": true, "invert": true, "pressMinAxisValue": 0.5 }""");
        button.Clicked += _ => Raised.Add("click");
        Watch(button.OnPress, "press");
        Watch(button.OnRelease, "release");
        // Inverted, this becomes -1 and must not press. The -0.5 below becomes 0.5, which just
        // reaches the minimum.
        Vinput.SetAxis("Horizontal", 1f, true);
        Step();
        AssertRaised();

        Vinput.SetAxis("Horizontal", -0.5f, true);
        // The first click comes in the next frame, the second 31 frames later (31 / 64 = 0.48 s),
        // and then one every 13 frames (13 / 64 = 0.2 s).
        foreach (int frames in (int[])[1, 31, 13, 13])
        {
            Assert.Equal(frames, StepUntil(() => Raised.Count > 0));
            AssertRaised("click", "press");
        }

        SpawnPanel("");
        // The axis is still held, but with an event system whose input module is off the button
        // has to let go.
        At<InputModule>("Canvas").Enabled = false;
        Step();
        AssertRaised("release");
    }

    [Fact]
    public void AButtonTriggerNeedsAnEventSystem()
    {
        var trigger = Spawn<InputButtonEventTrigger>();
        Watch(trigger.OnButtonDown, "down");
        Watch(trigger.OnButtonUp, "up");
        TapKey(KeyCode.Space);
        AssertRaised();

        SpawnPanel("");
        TapKey(KeyCode.Space);
        AssertRaised("down", "up");
    }

    /// <summary>
    /// Watching R alone gives its press and release. With anyKey the mouse button counts as a key
    /// as well, and releases raise nothing, hence two presses.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": "R" }""", new[] { "down", "up" })]
    [InlineData("""{ "key": "R", "anyKey": true }""", new[] { "down", "down" })]
    public void AKeyTriggerWatchesOneKeyOrAny(string fields, string[] expected)
    {
        var trigger = Spawn<KeyboardEventTrigger>(fields);
        Watch(trigger.OnKeyDown, "down");
        Watch(trigger.OnKeyUp, "up");
        TapKey(KeyCode.R, KeyCode.Mouse1);
        AssertRaised(expected);
    }

    /// <summary>
    /// A wrong character resets the combo and does not count as a new start, so the second "c" in
    /// "c c o m b o" spoils it. Two characters in one frame do not match a single step either.
    /// </summary>
    [Theory]
    [InlineData("c o m b o c o m b o", 2)]
    [InlineData("c x o m b o", 0)]
    [InlineData("c c o m b o", 0)]
    [InlineData("co m b o", 0)]
    public void ATypedComboNeedsEachCharacterInAFrameOfItsOwn(string frames, int completions)
    {
        Watch(Spawn<KeyCharCombo>().OnComboComplete, "done");
        foreach (string typed in frames.Split(' '))
        {
            Host.Input.Type(typed);
            // The tap runs the frames in which the typed text is read, and separates it from the
            // next piece.
            TapKey(KeyCode.A);
        }

        Assert.Equal(completions, Raised.Count);
    }

    [Fact]
    public void AWrongKeyResetsAKeyComboWithoutStartingIt()
    {
        // A combo with no sequence must never complete, whatever is pressed.
        Watch(Spawn<ButtonCombo>().OnComboComplete, "empty");
        Watch(Spawn<ButtonCombo>("""{ "buttonSequence": ["A", "B"] }""").OnComboComplete, "done");
        // The second A resets the combo and is not taken as its first key, so B completes nothing.
        TapKey(KeyCode.A, KeyCode.A, KeyCode.B);
        AssertRaised();
        TapKey(KeyCode.A, KeyCode.B);
        AssertRaised("done");
    }

    [Fact]
    public void AButtonConditionAnnouncesOnlyChanges()
    {
        var condition = Spawn<SwitchConditionInputButton>("""{ "buttonPressed": false, "useVinput": false }""");
        condition.ConditionChanged += _ => Raised.Add($"{condition.HasMetCondition}");
        Step(2);
        TapKey(KeyCode.Enter, KeyCode.A);
        // The condition is met while the button is up: True at the start, False on pressing Enter,
        // True on release. The two idle frames and the A key add nothing.
        AssertRaised("True", "False", "True");
    }

    [Fact]
    public void AWaitEndsOnAPressEvenInTheFrameInWhichItStarts()
    {
        var wait = Spawn<WaitInputButtonCommand>();
        wait.Execute();
        TapKey(KeyCode.A);
        Assert.True(wait.IsExecuting);

        HoldKey(KeyCode.Enter);
        Assert.False(wait.IsExecuting);
        // No frame has passed since Enter went down, so the press still counts and the new wait
        // ends immediately.
        wait.Execute();
        Assert.False(wait.IsExecuting);
    }
}
