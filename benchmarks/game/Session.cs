using Quillfen.Game;

namespace Quillfen.Benchmarks;

/// <summary>The shipped game, at sixty frames to a second of its own time, with a driver at the keyboard.</summary>
internal sealed class Session : IDisposable
{
    public const int FramesPerSecond = 60;

    // Every level has this much room ahead of the car, in metres.
    private const float Run = 0.8f;

    private readonly HeadlessHost headless = new(Path.Combine(AppContext.BaseDirectory, "content"));
    private readonly Engine engine;
    private Vector3 start, ahead;
    private KeyCode? pedal, wheel;

    public Session(bool windowed)
    {
        Windowed = windowed ? new WindowedHost(headless) : null;
        engine = Engine.Start((IHost?)Windowed ?? headless, new EngineOptions { Assemblies = GameAssemblies.All });
        SceneGarbage.Watch();
        Step(frames: 3);
    }

    public static string[] Levels => [.. Scenes.BuildList.Where(name => name.StartsWith("Level"))];

    public WindowedHost? Windowed { get; }

    private static Transform Car => (Player.Instance ?? throw new InvalidOperationException("No car.")).Transform;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            engine.RunFrame();
            Windowed?.Window.Present();
        }
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Load(string scene)
    {
        Hold(ref pedal, null);
        Hold(ref wheel, null);
        Scenes.Load(scene);
        Step();
    }

    /// <summary>Loads a level and drives off, in long frames, until its opening has gone.</summary>
    public void Enter(string level)
    {
        Load(level);
        (start, ahead) = (Car.Position, Car.Rotation * Vector3.UnitZ);
        headless.Clock.FrameTime = 0.1;
        Step(frames: 10);
        Drive(frames: 60);
        headless.Clock.FrameTime = 1.0 / FramesPerSecond;
    }

    /// <summary>Drives to and fro, wagging the wheel, so that the level is neither won nor lost.</summary>
    public void Drive(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            float along = Vector3.Dot(Car.Position - start, ahead);
            Hold(ref pedal, along > Run ? KeyCode.DownArrow : along < Run / 2 ? KeyCode.UpArrow : pedal);
            Hold(ref wheel, Player.Instance?.Mover?.TurnAngle > 0f ? KeyCode.LeftArrow : KeyCode.RightArrow);
            Step();
        }
    }

    /// <summary>Figures from a level that has ended, or that logs errors, would mean nothing.</summary>
    public void CheckStillDriving()
    {
        if (GameSceneController.Instance?.CurrentStateType is var state and not GameSceneStateType.Game)
            throw new InvalidOperationException($"{Scenes.Active.Name} is in the state {state}.");
        if (headless.Platform.Logged.Any(entry => entry.IsError))
            throw new InvalidOperationException(string.Join('\n', headless.Platform.Logged));
    }

    public void Dispose()
    {
        engine.Dispose();
        Windowed?.Dispose();
        headless.Dispose();
    }

    private void Hold(ref KeyCode? held, KeyCode? wanted)
    {
        if (held == wanted)
            return;

        if (held is { } released)
            headless.Input.Release(released);
        if (wanted is { } pressed)
            headless.Input.Press(pressed);
        held = wanted;
    }
}
