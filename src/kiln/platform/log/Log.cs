namespace Kiln;

/// <summary>
/// The application's log. Any thread may write to it. What is written while no engine runs, such as during the
/// program's preparation or between two runs, waits and is written out as the next run starts.
/// </summary>
public static class Log
{
    /// <summary>The most lines that wait for a run. Beyond them the oldest are dropped, and counted.</summary>
    public const int MostWaitingLines = 1000;

    [SpansRuns("Set only while a handler runs on this thread.")]
    [ThreadStatic]
    private static bool isInHandler;

    private static readonly PerRun<Listeners> Now = new(() => new Listeners());

    [SpansRuns("What waits belongs to the next run. The queue is also its lock.")]
    private static readonly Queue<LogEntry> Waiting = [];

    [SpansRuns("Counts what was dropped from the waiting lines, under their lock.")]
    private static int droppedWhileWaiting;

    /// <summary>
    /// Raised on the thread that wrote the line. What a handler logs in turn does not come back to it.
    /// </summary>
    public static event Action<LogEntry>? MessageLogged
    {
        add => Now.Value.Handlers += value;
        remove => Now.Value.Handlers -= value;
    }

    /// <summary>While off, every line of the run is dropped. It comes on again with the next run.</summary>
    public static bool Enabled
    {
        get => Now.Value.Enabled;
        set => Now.Value.Enabled = value;
    }

    public static void Info(string message, KilnObject? context = null) => Write(new(LogLevel.Info, message, context));

    public static void Warning(string message, KilnObject? context = null) =>
        Write(new(LogLevel.Warning, message, context));

    public static void Error(string message, KilnObject? context = null) =>
        Write(new(LogLevel.Error, message, context));

    public static void Exception(Exception exception, KilnObject? context = null) => Write(new(
        LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", context, exception.StackTrace ?? ""));

    /// <summary>Hands the lines that waited to the engine that has just become the running one.</summary>
    internal static void WriteWaiting(Engine engine)
    {
        lock (Waiting)
        {
            if (droppedWhileWaiting > 0)
            {
                engine.OwnHost.Platform.WriteLog(new(
                    LogLevel.Warning, $"{droppedWhileWaiting} lines were logged while no engine ran, and dropped."));
            }

            foreach (LogEntry entry in Waiting)
                engine.OwnHost.Platform.WriteLog(entry);
            Waiting.Clear();
            droppedWhileWaiting = 0;
        }
    }

    private static void Write(LogEntry entry)
    {
        // Read once: the run may end on the main thread while another is writing.
        if ((Engine.Running ?? WaitOrFindRun(entry)) is not { } engine)
            return;

        Listeners listeners = Now.Value;
        if (!listeners.Enabled)
            return;

        engine.OwnHost.Platform.WriteLog(entry);
        if (isInHandler || listeners.Handlers is not { } handlers)
            return;

        isInHandler = true;
        try
        {
            handlers.InvokeLogged(handler => handler(entry));
        }
        finally
        {
            isInHandler = false;
        }
    }

    /// <summary>Keeps the line for the next run, or returns the run that has begun in the meantime.</summary>
    private static Engine? WaitOrFindRun(LogEntry entry)
    {
        lock (Waiting)
        {
            if (Engine.Running is { } started)
                return started;

            if (Waiting.Count == MostWaitingLines)
            {
                Waiting.Dequeue();
                droppedWhileWaiting++;
            }

            Waiting.Enqueue(entry);
            return null;
        }
    }

    private sealed class Listeners
    {
        public Action<LogEntry>? Handlers;
        public bool Enabled = true;
    }
}
