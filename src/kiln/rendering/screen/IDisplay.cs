namespace Kiln;

/// <summary>The window and the monitor it is on. <see cref="Screen"/> states what each member means.</summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    float Dpi { get; }

    Resolution CurrentResolution { get; }

    IReadOnlyList<Resolution> Resolutions { get; }

    bool FullScreen { get; set; }

    int VSyncCount { get; set; }

    int TargetFrameRate { get; set; }

    bool CursorVisible { get; set; }

    int SleepTimeout { get; set; }

    void SetResolution(int width, int height, bool fullScreen);
}
