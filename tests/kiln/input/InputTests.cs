/*
 * Tests how raw device events become the input state that scripts read in each frame. Events go in
 * through Host.Input and are queued; stepping a frame moves them into the state, which the static
 * Input class then reports as keys, buttons, axes, touches and pads. Many tests therefore send
 * several events before a step, to see how they are spread over frames or merged into one.
 */
namespace Kiln.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void PressesTooBriefForAFrameAreEachHeldForOne()
    {
        for (int i = 0; i < 2; i++)
        {
            Host.Input.Press(KeyCode.Space);
            Host.Input.Release(KeyCode.Space);
        }

        // Queued events stay invisible until a frame begins.
        Assert.False(Input.GetKey(KeyCode.Space));
        // Two presses and two releases take four frames, one change of the key in each, so neither
        // tap is lost or merged with the other.
        foreach (bool isHeld in new[] { true, false, true, false })
        {
            Step();
            Assert.Equal((isHeld, isHeld, !isHeld), (
                Input.GetKey(KeyCode.Space), Input.GetKeyDown(KeyCode.Space), Input.GetKeyUp(KeyCode.Space)));
            Assert.Equal((isHeld, isHeld, !isHeld), (
                Input.GetButton("Jump"), Input.GetButtonDown("Jump"), Input.GetButtonUp("Jump")));
        }

        // With the queue empty, the release seen in the last frame must not be reported again.
        Step();
        Assert.False(Input.GetKeyUp(KeyCode.Space) || Input.GetButtonUp("Jump") || Input.AnyKeyDown);
    }

    [Fact]
    public void TypedTextArrivesInTheFrameOfItsKey()
    {
        foreach (string letter in new[] { "o", "O" })
        {
            Host.Input.Press(KeyCode.O);
            Host.Input.Type(letter);
            Host.Input.Release(KeyCode.O);
        }

        // The letter shows in the frame where its key goes down, and the frame of the release
        // carries no text. The second O therefore waits for the third frame.
        foreach (string expected in new[] { "o", "", "O", "" })
        {
            Step();
            Assert.Equal((expected, expected != ""), (Input.TypedText, Input.AnyKeyDown));
        }
    }

    [Fact]
    public void AButtonWithSeveralKeysGoesDownWithTheFirstAndUpWithTheLast()
    {
        HoldKey(KeyCode.Enter);
        HoldKey(KeyCode.Space);
        // Enter already holds the button, so Space adds no second press.
        Assert.False(Input.GetButtonDown("Submit"));
        ReleaseKey(KeyCode.Enter);
        Assert.True(Input.GetButton("Submit"));
        ReleaseKey(KeyCode.Space);
        Assert.True(Input.GetButtonUp("Submit"));
    }

    [Fact]
    public void KeysRampAnAxisToExactlyOneAndBackEvenWhenTimeStandsStill()
    {
        // With scaled time stopped, the axis can move only if its ramp runs on unscaled time.
        Clock.TimeScale = 0f;
        HoldKey(KeyCode.D);
        Assert.InRange(Input.GetAxis("Horizontal"), 0.01f, 0.5f);
        Assert.Equal(1f, Input.GetAxisRaw("Horizontal"));
        // The comparison is exact, so the ramp must end on 1 and not merely approach it.
        StepUntil(() => Input.GetAxis("Horizontal") == 1f, 0.5);

        // This release has no step of its own, so it shares a frame with the opposite key's press.
        // The axis must then start from zero: ramping down from 1 would leave it positive after
        // that frame.
        Host.Input.Release(KeyCode.D);
        HoldKey(KeyCode.LeftArrow);
        Assert.InRange(Input.GetAxis("Horizontal"), -0.5f, -0.01f);
        ReleaseKey(KeyCode.LeftArrow);
        StepUntil(() => Input.GetAxis("Horizontal") == 0f, 0.5);
    }

    /// <summary>
    /// Tilt is rescaled between the two dead zones. When they are equally wide, a half tilt stays
    /// at 0.5: with 0.1 at each end, (0.5 - 0.1) / 0.8 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.9f, -1f)]
    public void AStickHasADeadZoneAtEachEnd(float tilt, float expected)
    {
        Host.Input.ConnectPad();
        Host.Input.MovePadAxis(PadAxis.LeftX, tilt);
        Step();
        // Both ends are clamped and must match exactly; the rescaled middle is allowed a rounding
        // error.
        Near.Equal(expected, Input.GetAxis("Horizontal"), expected == 0.5f ? 1e-5f : 0f);
        Assert.Equal(Input.GetAxis("Horizontal"), Input.GetAxis("Joystick Horizontal"));
    }

    [Fact]
    public void APadThatIsUnpluggedLetsGoOfOnlyWhatItHeld()
    {
        // The ids are neither consecutive nor zero-based, which tells them apart from positions in
        // Input.Pads: index 1 below is the pad with id 7.
        Host.Input.ConnectPad(4, "First");
        Host.Input.ConnectPad(7, "Second");
        Host.Input.Press(KeyCode.JoystickButton0, padId: 4);
        Host.Input.Press(KeyCode.JoystickButton1, padId: 7);
        Host.Input.MovePadAxis(PadAxis.LeftY, 1f, padId: 4);
        Step();
        Input.Pads[1].Rumble(0.25f, 3f);
        // The second strength of 3 is clamped to 1.
        Assert.Equal(new Vector2(0.25f, 1f), Host.Input.RumbleOf(7));

        Host.Input.DisconnectPad(4);
        Step();
        Assert.Equal("Second", Assert.Single(Input.Pads).Name);
        // The lost pad held Submit and the remaining one holds Cancel, so only the first may be
        // let go.
        Assert.True(Input.GetButtonUp("Submit") && Input.GetButton("Cancel"));
        Assert.Equal(0f, Input.GetAxis("Vertical"));
    }

    [Fact]
    public void LosingTheFocusReleasesKeysAndCancelsTouches()
    {
        Host.Input.Press(KeyCode.W);
        Host.Input.BeginTouch(0, new(5f, 5f));
        Host.Input.LoseFocus();
        // The press and its forced release need a frame each, so the release shows in the second.
        Step(2);
        Assert.True(Input.GetKeyUp(KeyCode.W));
        Assert.Equal(TouchPhase.Cancelled, Input.Touches[0].Phase);
    }

    [Fact]
    public void ATouchGoesThroughItsPhasesAndTheMouseIsNotOne()
    {
        Host.Input.BeginTouch(3, new(10f, 10f));
        Host.Input.MoveTouch(3, new(12f, 10f));
        Host.Input.MoveTouch(3, new(15f, 11f));
        HoldKey(KeyCode.Mouse0);
        // Both moves are already queued, yet the first frame reports the touch where it began. The
        // next frame merges them into one movement of (15 - 10, 11 - 10) = (5, 1).
        Assert.Equal(new Touch(3, TouchPhase.Began, new(10f, 10f), default, Clock.UnscaledDeltaTime), Input.Touches[0]);
        Step();
        Assert.Equal((TouchPhase.Moved, new Vector2(5f, 1f)), (Input.Touches[0].Phase, Input.Touches[0].DeltaPosition));
        Step();
        Assert.Equal((TouchPhase.Stationary, Vector2.Zero), (Input.Touches[0].Phase, Input.Touches[0].DeltaPosition));
        Host.Input.EndTouch(3);
        Step();
        Assert.Equal((TouchPhase.Ended, new Vector2(15f, 11f)), (Input.Touches[0].Phase, Input.Touches[0].Position));
        Step();
        // The mouse button is still held here, so a count of zero also shows that it makes no
        // touch.
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void MouseAxesReportOneFramesMovement()
    {
        HoverOver(new Vector2(100f, 100f));
        // The first known position has nothing to be measured from, so arriving there counts as no
        // movement.
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        // Scrolling is queued before the hover so that both land in one frame. The axes scale by a
        // tenth: 30 pixels give 3 and a scroll of -2 gives -0.2.
        Host.Input.Scroll(-2f);
        HoverOver(new Vector2(130f, 90f));
        Near.Equal(new Vector3(3f, -1f, -0.2f), new(
            Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"), Input.GetAxis("Mouse ScrollWheel")));
        Step();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void TheShippedSettingsPutBothTriggersOnTheThrottle()
    {
        string shipped = Path.Combine(Repository.Content, InputSettings.ResourceName + ".jsonc");
        Content.Add(InputSettings.ResourceName, File.ReadAllText(shipped));
        // The settings file must be in place before the restart, which begins a run that reads it.
        Restart();
        Host.Input.ConnectPad();
        Host.Input.MovePadAxis(PadAxis.LeftTrigger, 1f);
        Step();
        Assert.Equal(-1f, Input.GetAxis("Vertical"));
        Host.Input.MovePadAxis(PadAxis.RightTrigger, 1f);
        Step();
        // The triggers pull the same axis opposite ways, so two full pulls cancel out.
        Assert.Equal(0f, Input.GetAxis("Vertical"));
    }

    [Fact]
    public void AnUnknownNameIsAtRestAndReportedOnce()
    {
        Assert.Equal(0f, Input.GetAxis("Warp") + Input.GetAxisRaw("Warp"));
        Assert.False(Input.GetButtonDown(""));
        // Two queries for "Warp" give one warning, and the empty name gives none.
        Assert.Contains("Warp", Assert.Single(Warnings));
    }
}
