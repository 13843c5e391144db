using SDL;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>A monitor's sizes, in pixels.</summary>
internal static unsafe class DisplayModes
{
    private const float UsualRefreshRate = 60f;

    // Many displays report only their own mode, which would leave a window no size to choose.
    private static readonly (int Width, int Height)[] WindowSizes =
        [(960, 540), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    public static Resolution? Current(SDL_DisplayID display) => Read(SDL_GetCurrentDisplayMode(display));

    public static Resolution? Desktop(SDL_DisplayID display) => Read(SDL_GetDesktopDisplayMode(display));

    /// <summary>The display's modes and the usual window sizes that fit on it, smallest first.</summary>
    public static List<Resolution> Offered(SDL_DisplayID display)
    {
        var offered = new List<Resolution?>();
        int count;
        var modes = SDL_GetFullscreenDisplayModes(display, &count);
        for (int i = 0; modes is not null && i < count; i++)
            offered.Add(Read(modes[i]));
        SDL_free(modes);

        if (Desktop(display) is { } desktop)
        {
            offered.Add(desktop);
            foreach (var (width, height) in WindowSizes)
            {
                bool isMode = offered.Exists(mode => mode?.Width == width && mode?.Height == height);
                if (!isMode && width <= desktop.Width && height <= desktop.Height)
                    offered.Add(new Resolution(width, height, desktop.RefreshRate) { IsWindowOnly = true });
            }
        }

        var known = offered.OfType<Resolution>().Distinct();
        return [.. known.OrderBy(mode => (mode.Area, mode.RefreshRate))];
    }

    private static Resolution? Read(SDL_DisplayMode* mode) => mode is null
        ? null
        : new Resolution(
            Maths.RoundToInt(mode->w * mode->pixel_density),
            Maths.RoundToInt(mode->h * mode->pixel_density),
            mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate);
}
