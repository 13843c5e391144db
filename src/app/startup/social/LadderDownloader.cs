namespace Quillfen.App;

/// <summary>Base for fetching a stretch of a leaderboard from a platform's service.</summary>
public abstract class LadderDownloader : Scriptling
{
    public delegate void DownloadCompletedEventHandler(
        LadderDownloader downloader, bool success, List<LadderEntry> entries);

    public event DownloadCompletedEventHandler? DownloadCompleted;

    [Authored] public Ladder Ladder { get; set; } = new();

    public abstract bool IsAvailable { get; }

    /// <summary>Starts a download, which ends in <see cref="OnDownloadCompleted"/>.</summary>
    public abstract void Download();

    protected void OnDownloadCompleted(bool success, List<LadderEntry> entries) =>
        DownloadCompleted?.Invoke(this, success, entries);
}
