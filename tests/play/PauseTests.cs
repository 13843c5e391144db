/*
 * Checks pausing by key, pad, mouse and loss of focus, and each way out of a pause. Paused means
 * that the clock's time scale is zero, while the engine's frames still step, so screens can fade
 * in as the car stands still. Tests wait for the pause screen before using its buttons, because it
 * takes input only once it has faded in.
 */
namespace Quillfen.Play.Tests;

public class PauseTests : LevelTest
{
    private const string Buttons = "Level/Screens/Pausable/Pause/Card/Buttons";

    private static bool IsPaused => Clock.TimeScale == 0f;

    [Theory]
    [InlineData(KeyCode.Escape, KeyCode.Escape)]
    [InlineData(KeyCode.Escape, KeyCode.Enter)]
    [InlineData(KeyCode.JoystickButton6, KeyCode.JoystickButton6)]
    [InlineData(KeyCode.JoystickButton6, KeyCode.JoystickButton1)]
    [InlineData(KeyCode.Mouse0, KeyCode.Mouse0)]
    public void APauseHoldsTheCarAndAKeyHeldThroughItStillDrives(KeyCode pause, KeyCode resume)
    {
        Play("Level01");
        HoldKey(KeyCode.UpArrow);
        StepSeconds(0.5);
        // The pointer matters only to the mouse row, whose tap has to land on the button. The same
        // holds for the hover over Go below.
        HoverOver("Level/Hud/Driving/Pause");
        TapKey(pause);
        Vector2 place = Autopilot.Position;
        WaitForScreen("Pausable/Pause");
        Assert.Equal(place, Autopilot.Position);
        Assert.False(At<AudioSource>("Level/Player Car/Engine").IsPlaying);

        HoverOver($"{Buttons}/Go");
        TapKey(resume);

        // The arrow key has been down since before the pause and is not pressed again, so these 5
        // m prove that the hold outlived it.
        StepUntil(() => Autopilot.Position.Y > place.Y + 5f);
    }

    [Fact]
    public void LosingFocusPausesAndLetsGoOfAHeldButton()
    {
        Play("Level01", Device.Mouse);
        HoldMouseOn("Level/Hud/Driving/Forward");
        StepSeconds(0.5);

        SetFocus(false);
        SetFocus(true);
        WaitForScreen("Pausable/Pause");
        Assert.True(IsPaused);
        ClickOn($"{Buttons}/Go");

        // Were the button still taken as held, the car would drive on after resuming and never
        // come to a stop.
        StepUntil(() => Car.Mover!.DriveSpeed == 0f, withinSeconds: 2);
    }

    [Theory]
    [InlineData(1, "Level01")]
    [InlineData(2, "Home")]
    public void ThePauseMenuLeadsOutWithTimeRunning(int stepsDown, string scene)
    {
        Play("Level01");
        // Kept because a restart ends in a scene of the same name: only the loss of this car shows
        // that the old level was unloaded.
        Player car = Car;
        TapKey(KeyCode.Escape);
        WaitForScreen("Pausable/Pause");

        // One step down and Enter restarts the level, two steps lead home.
        TapKey([.. Enumerable.Repeat(KeyCode.DownArrow, stepsDown), KeyCode.Enter]);
        StepSeconds(2);

        Assert.True(car.IsMissing());
        Assert.Equal((scene, false), (Scenes.Active.Name, IsPaused));
        Assert.True(GlobalBlackScreenTransition.Instance.IsStateOut);
    }

    [Fact]
    public void AWonLevelCannotBePaused()
    {
        Play("Level01").Forward((0, 12.75f));
        StepUntil(() => State == GameSceneStateType.Win);

        // Tapped as soon as the state is Win, before its screen has been waited for, when a pause
        // could still get in its way.
        TapKey(KeyCode.Escape);
        SetFocus(false);

        WaitForScreen("Win");
        Assert.False(IsPaused);
    }

    [Fact]
    public void NoOrderOfPausingLeavingAndWinningLeavesTheGameStuck()
    {
        Play("Level01");
        // The fixed seed gives the same moves on each run, so a failure can be repeated.
        var random = new Random(1);
        Action[] moves =
        [
            () => TapKey(KeyCode.Escape),
            () => TapKey(KeyCode.JoystickButton6),
            () => TapKey(KeyCode.R),
            () => SetFocus(!Application.IsFocused),
            () => At<LoadSceneCommand>("Level/Flow/Restart").Execute(),
            () => Finish(GameSceneStateType.Win),
            () => Finish(GameSceneStateType.Lose),
        ];
        for (int round = 0; round < 20; round++)
        {
            for (int move = 0; move < 5; move++)
            {
                moves[random.Next(moves.Length)]();
                // The first factor is 0 half the time, so many moves follow each other with no
                // extra frames; otherwise 0 to 19 frames pass, which lets moves land in the middle
                // of fades.
                Step(random.Next(2) * random.Next(20));
            }

            // The moves may leave the focus lost. It is given back, and time allowed for any fade
            // to end, before the checks.
            SetFocus(true);
            StepSeconds(2.5);
            Assert.True(GlobalBlackScreenTransition.Instance.IsStateOut);

            // Whichever screen is up, its buttons work, and then so does the car.
            if (State is GameSceneStateType.Win or GameSceneStateType.Lose)
                ClickOn($"Level/Screens/{State}/Card/Buttons/Restart");
            else if (IsPaused)
                TapKey(KeyCode.Enter);
            StepSeconds(1);
            HoldKey(KeyCode.UpArrow);
            StepUntil(() => Car.Mover!.DriveSpeed > 0.5f, withinSeconds: 1);
            ReleaseKey(KeyCode.UpArrow);
            TapKey(KeyCode.R);
        }

        // Acts only from the opening or the game, so one outcome is never forced over another.
        // With no controller the state is null and matches neither, which keeps the access below
        // valid.
        static void Finish(GameSceneStateType outcome)
        {
            if (State is GameSceneStateType.Opening or GameSceneStateType.Game)
                GameSceneController.Instance!.GotoState(outcome);
        }
    }

    /// <summary>
    /// Input is told only of a loss, so that it can let go of what is held; the engine is told of
    /// both. The step lets the game react before the caller goes on.
    /// </summary>
    private void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
            Host.Input.LoseFocus();
        Engine.SetFocused(hasFocus);
        Step();
    }
}
