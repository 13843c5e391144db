namespace Kiln;

/// <summary>The device's facts and services.</summary>
public interface IPlatform
{
    /// <summary>Where saves, preferences and screenshots go. It may not exist yet.</summary>
    string DataFolder { get; }

    PlatformFacts Facts { get; }

    /// <summary>Empty when the clipboard holds no text.</summary>
    string Clipboard { get; set; }

    ISocialService Social { get; }

    IJavaRuntime Java { get; }

    /// <summary>Hands the address to the system's browser, or to whichever program takes its scheme.</summary>
    void OpenUrl(string url);

    /// <summary>Called from any thread.</summary>
    void WriteLog(LogEntry entry);
}
