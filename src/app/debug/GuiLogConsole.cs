/*
 * Collects log messages between activation and deactivation as coloured lines, and draws them
 * below a clear button and a width toggle. Messages may arrive on any thread, so storing, clearing
 * and copying the lines all take the same lock. Outside play mode the sample lines are drawn
 * instead.
 */
namespace Quillfen.App;

/// <summary>Shows what any thread has logged while the console was enabled, the newest line first.</summary>
public sealed class GuiLogConsole : EasyDebugGui
{
    private static readonly string[] SampleLines =
        [Sample("log", LogLevel.Info), Sample("warning", LogLevel.Warning), Sample("error", LogLevel.Error)];

    /// <summary>The most lines kept.</summary>
    [Authored] private int historyCount = 20;

    private readonly Lock gate = new();

    // Oldest first. Touched only under the gate.
    private readonly List<string> logStrings = [];

    private float defaultLabelWidth;

    public void Clear()
    {
        lock (gate)
            logStrings.Clear();
    }

    protected override void OnCreate() => defaultLabelWidth = labelWidth;

    protected override void OnActivate() => Log.MessageLogged += OnMessageLogged;

    protected override void OnDeactivate() => Log.MessageLogged -= OnMessageLogged;

    protected override void DrawDebugGUI()
    {
        if (Button("Clear"))
            Clear();

        // Any width other than the one saved in OnCreate counts as widened, so the button then
        // offers the way back. On a screen 1000 wide with a left edge of 10, the maximum is 990.
        bool hasDefaultWidth = labelWidth == defaultLabelWidth;
        if (Button(hasDefaultWidth ? "Max Width" : "Default Width"))
            labelWidth = hasDefaultWidth ? Screen.Width - topLeft.X : defaultLabelWidth;

        // Drawing works on a pooled copy, so a logging thread waits only for the copy and cannot
        // change the list during the loop.
        using var lease = ListPool<string>.Rent(out List<string> lines);
        lock (gate)
            lines.AddRange(Application.IsPlaying ? logStrings : SampleLines);

        for (int i = lines.Count - 1; i >= 0; i--)
        {
            NewLine();
            Label(lines[i]);
        }
    }

    private static string Sample(string kind, LogLevel level) => Colored(
        $"This is a sample {kind} message to demostrate the layout. So this message needs to be long enough.", level);

    private static string Colored(string text, LogLevel level)
    {
        string color = level switch
        {
            LogLevel.Error or LogLevel.Exception => "red",
            LogLevel.Warning => "yellow",
            _ => "white",
        };
        return $"<color={color}>{text}</color>";
    }

    private void OnMessageLogged(LogEntry entry)
    {
        string line = Colored(entry.Message, entry.Level);
        lock (gate)
        {
            logStrings.Add(line);
            // Drops the oldest surplus: 21 lines with a limit of 20 remove 1, and 5 lines remove
            // none. The upper bound keeps a negative limit from removing more lines than there
            // are.
            logStrings.RemoveRange(0, Maths.Clamp(logStrings.Count - historyCount, 0, logStrings.Count));
        }
    }
}
