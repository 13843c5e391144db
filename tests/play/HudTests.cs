/*
 * Plays shipped levels with simulated input, then reads the hud, the car's parts and the camera
 * back by object path. Each test starts its level afresh through Play, which returns one second
 * into the opening, before any driving. A key given to HoldKey stays down over the following steps
 * until it is released, so the order of holds, steps and checks decides what a check sees.
 */
namespace Quillfen.Play.Tests;

public class HudTests : LevelTest
{
    /// <summary>
    /// Width and height in pixels: 4:3, a wide screen of about 2.4:1, and an upright one where the
    /// height is more than twice the width.
    /// </summary>
    public static TheoryData<int, int> ScreenSizes => new() { { 800, 600 }, { 2560, 1080 }, { 540, 1170 } };

    [Theory]
    [InlineData(KeyCode.LeftShift, "Keys")]
    [InlineData(KeyCode.Mouse0, "Buttons")]
    [InlineData(KeyCode.JoystickButton2, "Pad")]
    public void TheOpeningShowsTheControlsOfTheDeviceInUseUntilTheCarSetsOff(KeyCode key, string legend)
    {
        // Play connects a pad whichever row runs, so the legend has to follow the key tapped next,
        // not the devices present.
        Autopilot pilot = Play("Level01");

        TapKey(key);
        StepSeconds(5);
        string[] legends = ["Keys", "Buttons", "Pad"];
        // Single throws when no legend or more than one is active, so this also checks that the
        // other two are hidden.
        Assert.Equal(legend, legends.Single(name => At($"Level/Hud/Briefing/{name}").ActiveInHierarchy));
        Assert.True(At("Level/Hud/Steering Tip").ActiveSelf);

        pilot.Forward((0, 4));
        Assert.False(At("Level/Hud/Briefing").ActiveSelf || At("Level/Hud/Steering Tip").ActiveSelf);
    }

    [Theory]
    [InlineData(KeyCode.LeftShift, "Keys", "Enter")]
    [InlineData(KeyCode.Mouse0, "Buttons", null)]
    [InlineData(KeyCode.JoystickButton2, "Pad", "A")]
    public void TheBarriersButtonAndTheBriefingNameItsKeyOnlyForKeysAndPads(KeyCode key, string legend, string? sign)
    {
        Play("Level08");

        TapKey(key);
        StepSeconds(1);
        // The search takes in the button's whole subtree, and the filter keeps just the texts that
        // are showing. For the mouse none may be left.
        string[] onButton =
        [
            .. At("Level/Hud/Driving/Remove").GetComponentsInChildren<Text>(true)
                .Where(text => text.GameObject.ActiveInHierarchy).Select(text => text.Content),
        ];
        Assert.Equal(sign is null ? [] : [sign], onButton);

        // The table of controls gains a fifth row.
        Transform actions = At("Level/Hud/Briefing/Actions").Transform;
        // Child 4 is the fifth row, and its first child is the sign in it: a text for keys and
        // pads, an image for the mouse. That is why the last check falls back from the text to the
        // sprite's name.
        Transform row = At($"Level/Hud/Briefing/{legend}").Transform.GetChild(4).GetChild(0);
        string barrier = Resources.Load<LocalizationTextAsset>("Texts/Game/lift_barrier")!;
        Assert.Equal(barrier, actions.GetChild(4).GetComponent<Text>()!.Content);
        Assert.Equal(sign ?? "Barrier", row.GetComponent<Text>()?.Content ?? row.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void WheelsLightsSoundAndGaugesFollowTheCar()
    {
        Play("Level01");
        // Taken before a key is held, as the base that the pitch must exceed by more than 0.5
        // after two seconds of reversing.
        float idlePitch = At<AudioSource>("Level/Player Car/Engine").Pitch;
        Assert.Equal((true, false), Lights());

        HoldKey(KeyCode.DownArrow);
        HoldKey(KeyCode.RightArrow);
        StepSeconds(2);

        Assert.Equal((false, true), Lights());
        Assert.Equal(38f, At("Level/Player Car/Body/Front Left").Transform.LocalEulerAngles.Y, 0.01f);
        Assert.True(At<RectTransform>("Level/Hud/Driving/Steering/Wheel").AnchoredPosition.X > 50f);
        Assert.InRange(int.Parse(At<Text>("Level/Hud/Driving/Speed/Number").Content), 8, 9);
        Assert.True(At<AudioSource>("Level/Player Car/Engine").Pitch > idlePitch + 0.5f);

        static (bool Brake, bool Reverse) Lights() => (
            At("Level/Player Car/Body/Brake Lights").ActiveSelf, At("Level/Player Car/Body/Reverse Lights").ActiveSelf);
    }

    [Fact]
    public void NeitherPushingAgainstAWallNorARespawnReadsAsSpeed()
    {
        Play("Level01");
        Text speed = At<Text>("Level/Hud/Driving/Speed/Number");

        HoldKey(KeyCode.DownArrow);
        StepUntil(() => CrashCount > 0);
        // The key stays down for this second, so the gauge must read 0 while the car is still
        // being driven at the wall.
        StepSeconds(1);
        Assert.Equal("0", speed.Content);

        ReleaseKey(KeyCode.DownArrow);
        StepSeconds(2);
        HoldKey(KeyCode.R);
        // One second, checked frame by frame: a respawn moves the car at once, and a speed worked
        // out from that jump could show for a single frame.
        for (int frame = 0; frame < FrameRate; frame++)
        {
            Step();
            Assert.Equal("0", speed.Content);
        }
    }

    [Theory]
    [MemberData(nameof(ScreenSizes))]
    public void NothingInTheHudOverlapsOrLeavesTheScreen(int width, int height)
    {
        Play("Level01");
        // Switched on by hand so that its box is measured with the rest.
        At("Level/Hud/Driving/Remove").SetActive(true);
        Host.Display.SetResolution(width, height, fullScreen: false);
        Step(2);

        // Takes the children of the hud and those of Driving. Driving itself is left out, since as
        // their container it would overlap its own parts.
        Rect[] boxes =
        [
            .. At("Level/Hud").Transform.Children.Concat(At("Level/Hud/Driving").Transform.Children)
                .Where(part => part.Name != "Driving")
                .Select(part => part.GetComponent<RectTransform>()!.GetScreenBounds()),
        ];

        Assert.All(boxes, box => Assert.True(IsOnScreen(box.Min) && IsOnScreen(box.Max)));
        // Each box overlaps itself, so exactly one match means that it touches no other.
        Assert.All(boxes, box => Assert.Single(boxes, other => box.Overlaps(other)));
    }

    [Theory]
    [MemberData(nameof(ScreenSizes))]
    public void TheCameraKeepsTheCarAndTheWayAheadInView(int width, int height)
    {
        Play("Level01");
        Host.Display.SetResolution(width, height, fullScreen: false);

        Drive(KeyCode.DownArrow, 5, ahead: -4f);
        Drive(KeyCode.UpArrow, 1.5f, ahead: 8f);
        HoldKey(KeyCode.RightArrow);
        Drive(KeyCode.UpArrow, 4, ahead: 6f);
        Drive(KeyCode.DownArrow, 5, ahead: -3f);

        // Holds a key for some seconds and checks each frame. The four corners are in the car's
        // own space, from 0.75 m behind its origin to 3.25 m ahead, and must stay in view
        // throughout. The point to look towards, negative when reversing, counts only after the
        // first second, which gives the camera time to come round: a drive of 1.5 seconds tests it
        // for the last half second.
        void Drive(KeyCode key, float seconds, float ahead)
        {
            HoldKey(key);
            for (int frame = 0; frame < seconds * FrameRate; frame++)
            {
                Step();
                Assert.True(Sees(-0.9f, -0.75f) && Sees(0.9f, -0.75f) && Sees(-0.9f, 3.25f) && Sees(0.9f, 3.25f));
                Assert.True(frame < FrameRate || Sees(0f, ahead), $"{key} at frame {frame}");
            }

            ReleaseKey(key);
        }

        static bool Sees(float x, float z) =>
            IsOnScreen(Camera.Main!.WorldToScreenPoint(Car.Transform.TransformPoint(new(x, 0f, z))).XY);
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(point);
}
