namespace Quillfen.Play.Tests;

/// <summary>Plays the shipped levels. A warning in the log fails the test, as an error does.</summary>
public abstract class LevelTest() : EngineTest(shippedContent: true)
{
    protected static GameSceneStateType? State => GameSceneController.Instance?.CurrentStateType;

    protected static Player Car => Player.Instance!;

    protected static int CrashCount => At<IntBehaviour>("Level/Player Car/Crashes").Value;

    public override void Dispose()
    {
        string[] warnings = [.. Warnings];
        base.Dispose();
        Assert.Empty(warnings);
    }

    /// <summary>Starts the game afresh in a level, and takes the wheel.</summary>
    protected Autopilot Play(string level, Device device = Device.Pad)
    {
        Restart(goToScene: level);
        return TakeTheWheel(level, device);
    }

    /// <summary>Waits for a level that the game is on its way to.</summary>
    protected Autopilot TakeTheWheel(string level, Device device = Device.Pad)
    {
        if (device == Device.Pad)
            Host.Input.ConnectPad();
        StepUntil(() => Scenes.Active.Name == level && State == GameSceneStateType.Opening);
        StepSeconds(1);
        return new(new Controls(Host.Input, device, name => ScreenPointOf($"Level/Hud/Driving/{name}")), () => Step());
    }

    /// <summary>Waits until one of the level's screens has faded in and takes input.</summary>
    protected void WaitForScreen(string name)
    {
        StepUntil(() => At<TransitionManager>($"Level/Screens/{name}").IsStateIn);
        Step();
    }

    /// <summary>Waits for the win, and then for its screen.</summary>
    protected void AssertWinsWithoutACrash()
    {
        StepSeconds(1);
        string crashes = string.Join(", ", Car.CrashDetector!.Crashes.Select(crash => crash.OtherWorldPoint));
        Assert.True(
            State == GameSceneStateType.Win && crashes == "",
            $"{State} at {Autopilot.Position}, heading {Autopilot.Heading}, with crashes at [{crashes}].");
        WaitForScreen("Win");
    }
}
