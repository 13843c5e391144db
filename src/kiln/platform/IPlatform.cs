namespace Kiln;

/// <summary>The device's facts and services.</summary>
public interface IPlatform
{
    /// <summary>Where saves, preferences and screenshots go. It may not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>Called from any thread.</summary>
    void WriteLog(LogEntry entry);
}
