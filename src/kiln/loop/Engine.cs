namespace Kiln;

/// <summary>One run of the game, from start-up to quitting. A process has one at a time.</summary>
public sealed class Engine : IDisposable
{
    private Engine(IHost host, EngineOptions options)
    {
        OwnHost = host;
        Options = options;
        Types = new TypeCatalog(options.Assemblies);
    }

    public static IHost Host => Current.OwnHost;

    /// <summary>Set by <see cref="Application.Quit"/>. Whoever runs the frames then disposes the engine.</summary>
    public bool IsQuitRequested { get; internal set; }

    [field: SpansRuns("It is the run itself, there or not.")]
    internal static Engine? Running { get; private set; }

    internal static Engine Current => Running ?? throw new InvalidOperationException("The engine is not running.");

    internal IHost OwnHost { get; }

    internal EngineOptions Options { get; }

    internal TypeCatalog Types { get; }

    internal ScriptScheduler Scripts { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal Timers Timers { get; } = new();

    internal SceneLoader SceneLoader { get; } = new();

    /// <summary>
    /// Does ahead what every start needs and no host is needed for. Any thread may call it, and none has to.
    /// </summary>
    public static void Prepare(EngineOptions options) => _ = new TypeCatalog(options.Assemblies);

    /// <summary>Starts afresh: runs the start-up hooks and loads the first scene of the build list.</summary>
    /// <exception cref="DataException">The project settings or a starting scene cannot be loaded.</exception>
    public static Engine Start(IHost host, EngineOptions options)
    {
        Running?.Dispose();
        RunCounter.Advance();
        Rng.Seed(host.RandomSeed);

        var engine = Running = new Engine(host, options);
        Log.WriteWaiting(engine);
        try
        {
            engine.StartUp();
        }
        catch
        {
            engine.Dispose();
            throw;
        }

        return engine;
    }

    public void RunFrame()
    {
        Clock.BeginFrame(OwnHost.Clock.BeginFrame());
        ScreenCapture.BeginFrame();
        Input.Advance();
        SceneLoader.ApplyRequests();
        Scripts.RunFirstFrames();

        while (Options.IsPlaying && Clock.NextPhysicsStep())
            RunPhysicsStep();
        PhysicsWorld.ShowPosesAt(Clock.StepFraction);

        UiSystem.HandleInput();
        Scripts.RunFrame();
        Timers.RunCalls();
        Routines.RunFrame();
        Scripts.RunAfterFrame();

        UiSystem.Draw();
        Graphics.DrawFrame();
        Gizmos.DrawFrame();
        ScreenCapture.EndDrawing();
        Routines.RunEndOfFrame();
        Graphics.EndFrame();
        Timers.RunDestroys();
        Routines.RunReleased();
        AudioSystem.Current.EndFrame(OwnHost.Audio, Clock.UnscaledDeltaTime);
        PrefStore.FlushIfDue();

        if (Clock.FrameCount == 1 && Options.GoToScene is { } scene)
            Scenes.Load(scene);
    }

    /// <summary>For the host to call when the window gains or loses the keyboard.</summary>
    public void SetFocused(bool hasFocus)
    {
        if (Application.IsFocused == hasFocus)
            return;

        Application.IsFocused = hasFocus;
        Broadcast(Hooks.ApplicationFocus, hasFocus);
    }

    /// <summary>For the host to call when the window is minimised or restored.</summary>
    public void SetPaused(bool isPaused)
    {
        if (Application.IsPaused == isPaused)
            return;

        Application.IsPaused = isPaused;
        Broadcast(Hooks.ApplicationPause, isPaused);
        PrefStore.Flush();
    }

    /// <summary>Quits in order: every component hears of it, and only then is anything torn down.</summary>
    public void Dispose()
    {
        if (Running != this)
            return;

        Broadcast(Hooks.ApplicationQuit);
        SceneLoader.UnloadEverything();
        PhysicsWorld.Release();
        PrefStore.Flush();
        Running = null;
    }

    private static void Broadcast(Hooks hook, bool flag = false)
    {
        bool reachesInactive = hook == Hooks.ApplicationQuit;
        foreach (Scriptling script in SceneSearch.All<Scriptling>(reachesInactive).OrderBy(script => script.Kind.Order))
        {
            if (script.IsCreated)
                script.Run(hook, flag);
        }
    }

    private void StartUp()
    {
        ProjectSettings.Load();
        if (Options.GoToScene is { } scene)
            SceneLoader.Check(scene);

        RunStartupHooks(StartupMoment.BeforeFirstScene);
        SceneLoader.LoadFirstScene();
        RunStartupHooks(StartupMoment.AfterFirstScene);
    }

    private void RunStartupHooks(StartupMoment moment)
    {
        if (!Options.IsPlaying)
            return;

        foreach (Action hook in Types.StartupHooks(moment))
        {
            try
            {
                hook();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void RunPhysicsStep()
    {
        PhysicsWorld.ShowTruePoses(readers: Scripts.HasPhysicsStepWork);
        Scripts.RunPhysicsStep();
        PhysicsWorld.Step(Clock.DeltaTime);
        if (Routines.AwaitsPhysicsStep)
            PhysicsWorld.ShowTruePoses();
        Routines.RunPhysicsStep();
    }
}
