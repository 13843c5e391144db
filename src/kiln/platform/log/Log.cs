namespace Kiln;

/// <summary>The application's log. Any thread may write to it.</summary>
public static class Log
{
    [ThreadStatic] private static bool isInHandler;

    /// <summary>
    /// Raised on the thread that wrote the line. What a handler logs in turn does not come back to it.
    /// </summary>
    public static event Action<LogEntry>? MessageLogged;

    /// <summary>While off, every line is dropped.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message, KilnObject? context = null) => Write(new(LogLevel.Info, message, context));

    public static void Warning(string message, KilnObject? context = null) =>
        Write(new(LogLevel.Warning, message, context));

    public static void Error(string message, KilnObject? context = null) =>
        Write(new(LogLevel.Error, message, context));

    public static void Exception(Exception exception, KilnObject? context = null) => Write(new(
        LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", context, exception.StackTrace ?? ""));

    internal static void Reset() => (MessageLogged, Enabled) = (null, true);

    private static void Write(LogEntry entry)
    {
        // Read once: the run may end on the main thread while another is writing.
        if (!Enabled || Engine.Running is not { } engine)
            return;

        engine.OwnHost.Platform.WriteLog(entry);
        if (isInHandler || MessageLogged is null)
            return;

        isInHandler = true;
        MessageLogged.InvokeLogged(handler => handler(entry));
        isInHandler = false;
    }
}
