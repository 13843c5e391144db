namespace Kiln;

/// <summary>The area that the game is drawn in, and the display that shows it.</summary>
public static class Screen
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the display awake.</summary>
    public const int NeverSleep = -1;

    /// <summary>The <see cref="SleepTimeout"/> that leaves sleeping to the system.</summary>
    public const int SystemSleep = -2;

    /// <summary>In pixels, at least 1.</summary>
    public static int Width => Display.Width;

    /// <summary>In pixels, at least 1.</summary>
    public static int Height => Display.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per inch; 0 when unknown.</summary>
    public static float Dpi => Display.Dpi;

    /// <summary>The mode of the whole display, not the window's size.</summary>
    public static Resolution CurrentResolution => Display.CurrentResolution;

    /// <summary>What the display offers, smallest first. A size may come at several refresh rates.</summary>
    public static IReadOnlyList<Resolution> Resolutions => Display.Resolutions;

    public static bool FullScreen { get => Display.FullScreen; set => Display.FullScreen = value; }

    /// <summary>The refreshes of the display that each frame waits for; 0 turns vertical sync off.</summary>
    public static int VSyncCount { get => Display.VSyncCount; set => Display.VSyncCount = Math.Max(0, value); }

    /// <summary>The most frames a second while vertical sync is off; 0 or less sets no limit.</summary>
    public static int TargetFrameRate { get => Display.TargetFrameRate; set => Display.TargetFrameRate = value; }

    public static bool CursorVisible { get => Display.CursorVisible; set => Display.CursorVisible = value; }

    /// <summary><see cref="NeverSleep"/> or <see cref="SystemSleep"/>.</summary>
    public static int SleepTimeout { get => Display.SleepTimeout; set => Display.SleepTimeout = value; }

    private static IDisplay Display => Engine.Host.Display;

    /// <summary>
    /// Asks for a size in pixels. A real window may take until a later frame, and may settle on another.
    /// </summary>
    public static void SetResolution(int width, int height, bool fullScreen) =>
        Display.SetResolution(Math.Max(1, width), Math.Max(1, height), fullScreen);
}
