/*
 * Keeps display settings as plain values that a caller can set directly or, for size and full
 * screen, through one request.
 */
namespace Kiln;

/// <summary>A display in memory, which grants every request at once.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public float Dpi { get; set; } = 96f;

    public Resolution CurrentResolution { get; set; } = new(1920, 1080);

    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1280, 720), new(1600, 900), new(1920, 1080)];

    public bool FullScreen { get; set; }

    public int VSyncCount { get; set; } = 1;

    public int TargetFrameRate { get; set; } = -1;

    public bool CursorVisible { get; set; } = true;

    public int SleepTimeout { get; set; } = Screen.SystemSleep;

    /// <summary>
    /// Takes the size as given, without looking it up in Resolutions; CurrentResolution stays as it
    /// was, even when fullScreen is true.
    /// </summary>
    public void SetResolution(int width, int height, bool fullScreen) =>
        (Width, Height, FullScreen) = (width, height, fullScreen);
}
