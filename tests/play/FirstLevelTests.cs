/*
 * Plays Level01 from start to win, loss and respawn, and checks the bay, the crash count, the
 * screens and the saved progress. Most tests let an Autopilot drive to points on the ground, while
 * Bump holds a key until the car hits something. Results are read from the scene's objects or, for
 * progress, from loaded assets. The point (0, 12.75) is where the car stands inside the bay, so
 * the drives that should win end there.
 */
namespace Quillfen.Play.Tests;

public class FirstLevelTests : LevelTest
{
    private static int FurthestLevel => Resources.Load<SavableIntAsset>("Progress/furthest_level")!.Value;

    private static bool HasMedal => Resources.Load<Medal>("Progress/Medals/01")!.IsUnlocked;

    [Theory]
    [InlineData(Device.Pad)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Mouse)]
    public void EachDeviceAloneTurnsReversesAndParks(Device device)
    {
        Play("Level01", device).ForwardTurnTo(45).Reverse((-2, -4), (-2, -10)).Forward((-2, -4), (0, 2), (0, 12.75f));

        AssertWinsWithoutACrash();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinOpensTheNextLevelForGoodAndOnlyACleanOneEarnsTheMedal(bool crashes)
    {
        Autopilot pilot = Play("Level01");
        // The crash has to come before the drive to the bay, so that the win is reached with a
        // count of one.
        if (crashes)
            Bump(KeyCode.DownArrow);
        pilot.Forward((0, 12.75f));
        WaitForScreen("Win");
        Assert.Equal(!crashes, At("Level/Screens/Win/Medal").ActiveInHierarchy);
        TapKey(KeyCode.JoystickButton0);
        StepUntil(() => Scenes.Active.BuildIndex == 4);

        // The level is opened again before progress is read, so the values must outlast the change
        // of scene.
        Play("Level01");

        Assert.Equal((2, !crashes), (FurthestLevel, HasMedal));
    }

    [Fact]
    public void WinningAgainTakesNoProgressAway()
    {
        Autopilot pilot = Play("Level01");
        // Seven lies above the 2 that a first win gives, so a win that simply wrote its own next
        // level would show as a drop.
        Resources.Load<SavableIntAsset>("Progress/furthest_level")!.Value = 7;

        pilot.Forward((0, 12.75f));

        AssertWinsWithoutACrash();
        Assert.Equal(7, FurthestLevel);
    }

    [Fact]
    public void TheBayShowsHowFarInTheCarIsAndOnlyStandingInsideWins()
    {
        Autopilot pilot = Play("Level01");
        Assert.Equal("Outside", BayLook);

        // This stops 1.25 m short of the winning point, and standing there for two seconds must
        // not win.
        pilot.Forward((0, 11.5f));
        StepSeconds(2);
        Assert.Equal(("Partly Inside", GameSceneStateType.Game), (BayLook, State));

        // With the key held the car gets fully inside, yet the game goes on for the whole three
        // seconds; the win comes only after the release.
        HoldKey(KeyCode.W);
        StepSeconds(3);
        Assert.Equal(("Inside", GameSceneStateType.Game), (BayLook, State));

        ReleaseKey(KeyCode.W);
        StepUntil(() => State == GameSceneStateType.Win);
    }

    [Theory]
    [InlineData(0, GameSceneStateType.Win, "Inside")]
    [InlineData(180, GameSceneStateType.Game, "Partly Inside")]
    public void AnArrowInTheBayDecidesWhichWayTheCarMustFace(float arrow, GameSceneStateType state, string look)
    {
        Autopilot pilot = Play("Level01");
        // Both cases drive the same way to the same spot, so the arrow alone makes the difference:
        // turned by 180 degrees, it leaves even a well-placed car "Partly Inside".
        At("Level/Bay/Arrow").Transform.LocalEulerAngles = new(0, arrow, 0);
        At("Level/Bay/Arrow").SetActive(true);

        pilot.Forward((0, 12.75f));
        StepSeconds(2);

        Assert.Equal((state, look), (State, BayLook));
    }

    [Fact]
    public void ASquareHitIsOneCrashThatRumblesAndLeavesAMarker()
    {
        Play("Level01");

        HoldKey(KeyCode.DownArrow);
        StepUntil(() => CrashCount > 0);
        StepUntil(() => Host.Input.RumbleOf() != Vector2.Zero);
        // The key stays down for these four seconds, so pushing on against the obstacle must
        // neither add a crash nor keep the rumble going.
        StepSeconds(4);

        Assert.Equal((1, "1 / 3"), (CrashCount, At<Text>("Level/Hud/Crashes/Count").Content));
        Assert.Equal(2, SceneSearch.All<PlayerCrashPointDisplayer>().Count(point => point.IsVisible));
        Assert.Equal(Vector2.Zero, Host.Input.RumbleOf());
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    public void TheThirdCrashLosesAndARetryStartsAfresh(Device device)
    {
        Autopilot pilot = Play("Level01", device);
        Bump(KeyCode.DownArrow);
        // Drives clear of the first obstacle to a second one, as three separate hits are needed.
        // The game must still be running after two.
        pilot.Forward((0, -14)).ForwardTurnTo(90).Forward((7, -11));
        Bump(KeyCode.UpArrow);
        Assert.Equal(GameSceneStateType.Game, State);
        pilot.Reverse((-8, -11));
        Bump(KeyCode.DownArrow);
        WaitForScreen("Lose");
        Assert.False(At("Level/Player Car/input").ActiveSelf);

        if (device == Device.Mouse)
            ClickOn("Level/Screens/Lose/Card/Buttons/Restart");
        else
            TapKey(KeyCode.Enter);
        // Play is not called again, so the car driven here is in the level that the retry opened,
        // and a crash count carried over would fail the last check.
        TakeTheWheel("Level01", device).Forward((0, 12.75f));

        AssertWinsWithoutACrash();
    }

    [Theory]
    [InlineData(KeyCode.R)]
    [InlineData(KeyCode.JoystickButton3)]
    [InlineData(KeyCode.Mouse0)]
    public void RespawningReturnsCarAndCameraToTheStartAndAgesTheMarkers(KeyCode key)
    {
        Play("Level01");
        (Vector2 start, Vector3 view) = (Autopilot.Position, Camera.Main!.Transform.Position);
        Bump(KeyCode.DownArrow);

        // Puts the pointer on the button so that the Mouse0 case clicks it; the other two cases
        // are key presses.
        HoverOver("Level/Hud/Driving/Respawn");
        TapKey(key);
        Step(3);

        Near.Equal(start, Autopilot.Position, 0.05f);
        Near.Equal(view, Camera.Main.Transform.Position, 0.1f);
        Assert.Equal(0, CrashCount);
        // The two markers of the one crash survive the respawn and are both old, though the count
        // is back at 0.
        Assert.Equal([true, true], SceneSearch.All<PlayerCrashPointDisplayer>().Select(point => point.IsOld));
    }

    /// <summary>
    /// Single throws unless exactly one of the three looks is active, so each reading also checks
    /// that they exclude one another.
    /// </summary>
    private static string BayLook =>
        new[] { "Outside", "Partly Inside", "Inside" }.Single(look => At($"Level/Bay/{look}").ActiveSelf);

    private void Bump(KeyCode key)
    {
        // Comparing with the count on entry lets this serve for later crashes too: for the second,
        // it waits for the count to go from 1 to 2.
        int before = CrashCount;
        HoldKey(key);
        StepUntil(() => CrashCount > before, withinSeconds: 20);
        ReleaseKey(key);
        StepSeconds(1.5);
    }
}
