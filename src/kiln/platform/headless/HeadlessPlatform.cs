namespace Kiln;

/// <summary>A device whose facts a test sets, with a captured log and a throwaway data folder.</summary>
public sealed class HeadlessPlatform : IPlatform, IDisposable
{
    private readonly string throwawayFolder = Path.Combine(Path.GetTempPath(), $"kiln-{Guid.NewGuid():N}");
    private readonly List<LogEntry> log = [];

    public string DataFolder
    {
        get => field ?? throwawayFolder;
        set;
    }

    public PlatformFacts Facts { get; } = new();

    public string Clipboard { get; set; } = "";

    public HeadlessSocialService Social { get; } = new();

    public HeadlessJavaRuntime Java { get; } = new();

    /// <summary>Oldest first.</summary>
    public List<string> OpenedUrls { get; } = [];

    ISocialService IPlatform.Social => Social;

    IJavaRuntime IPlatform.Java => Java;

    /// <summary>A copy of the lines so far.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void WriteLog(LogEntry entry)
    {
        lock (log)
            log.Add(entry);
    }

    /// <summary>Removes the lines that match, and says how many there were.</summary>
    public int TakeLogged(Predicate<LogEntry> match)
    {
        lock (log)
            return log.RemoveAll(match);
    }

    public void Dispose()
    {
        if (Directory.Exists(throwawayFolder))
            Directory.Delete(throwawayFolder, recursive: true);
    }
}
