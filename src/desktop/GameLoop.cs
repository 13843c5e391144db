using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>Hands the window's events to the engine and runs its frames, until something asks to quit.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    private const int IdleMilliseconds = 100;

    private readonly DesktopHost host;
    private readonly Engine engine;
    private readonly LaunchOptions options;
    private readonly FramePacer pacer = new();
    private readonly PosixSignalRegistration[] signals;
    private readonly StartingScenes starting = new();
    private volatile bool isClosing;

    public GameLoop(DesktopHost host, Engine engine, LaunchOptions options)
    {
        (this.host, this.engine, this.options) = (host, engine, options);

        // A closed terminal, a log-out and a quit from the keyboard end the game in order too: nothing pending is lost.
        signals =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Close),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close),
            PosixSignalRegistration.Create(PosixSignal.SIGQUIT, Close),
        ];
        DisplayLoss.Install();
    }

    /// <exception cref="StartupException">A scene of the start could not be loaded.</exception>
    public void Run()
    {
        for (bool isLast = false; !isLast;)
        {
            PumpEvents();
            IdleWhileMinimised();
            host.Window.ReadSize();
            engine.RunFrame();
            starting.Check();

            isLast = isClosing || engine.IsQuitRequested || Clock.FrameCount >= options.Frames;
            if (isLast && options.Screenshot is { } file)
                ScreenCapture.SaveNow(file);

            host.Window.Present();
            pacer.Wait(host.Window.MinFrameTime);
        }
    }

    public void Dispose()
    {
        starting.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    // A second signal ends a program that hangs.
    private void Close(PosixSignalContext context) => (context.Cancel, isClosing) = (!isClosing, true);

    private void IdleWhileMinimised()
    {
        if (!host.Window.IsMinimised)
            return;

        engine.SetPaused(true);
        host.Audio.SetPaused(true);
        while (host.Window.IsMinimised && !isClosing)
        {
            SDL_WaitEventTimeout(null, IdleMilliseconds);
            PumpEvents();
        }

        // The time away is no frame's.
        host.Clock.BeginFrame();
        host.Audio.SetPaused(false);
        engine.SetPaused(false);
    }

    private void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            host.Input.Handle(next);
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    engine.SetFocused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
            }
        }
    }
}
