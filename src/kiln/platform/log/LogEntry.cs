namespace Kiln;

/// <param name="Level">How serious it is.</param>
/// <param name="Message">The line itself.</param>
/// <param name="Context">The object that the line is about.</param>
/// <param name="StackTrace">Empty unless an exception is being reported.</param>
public sealed record LogEntry(LogLevel Level, string Message, KilnObject? Context = null, string StackTrace = "")
{
    public bool IsError => Level >= LogLevel.Error;

    public override string ToString() =>
        $"{Level}: {Message}{(Context is null ? "" : $" [{Context}]")}{(StackTrace == "" ? "" : $"\n{StackTrace}")}";
}
