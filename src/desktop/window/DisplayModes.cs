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

    /// <summary>
    /// The display's modes, and the usual window sizes, smallest first. A window is offered only those that fit on the
    /// display with its frame, and in place of larger ones the largest that fits. Its own size is among them, so that
    /// choosing from them need not change it.
    /// </summary>
    /// <param name="window">The window's size, or null in full screen.</param>
    /// <param name="room">The largest window whose frame fits on the display.</param>
    public static List<Resolution> Offered(
        SDL_DisplayID display, (int Width, int Height)? window, (int Width, int Height) room)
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
            foreach (var size in WindowSizes)
            {
                if (Fits(size))
                    AddWindowSize(size, desktop.RefreshRate);
            }

            if (window is { } own)
            {
                // The window would be shrunk to fit anyway, and the slider would name a size that it does not have.
                if (offered.RemoveAll(mode => mode is (var width, var height, _) && !Fits((width, height))) > 0)
                    AddWindowSize(room, desktop.RefreshRate);
                AddWindowSize(own, desktop.RefreshRate);
            }
        }

        var known = offered.OfType<Resolution>().Distinct();
        return [.. known.OrderBy(mode => (mode.Area, mode.RefreshRate))];

        bool Fits((int Width, int Height) size) => size.Width <= room.Width && size.Height <= room.Height;

        void AddWindowSize((int Width, int Height) size, float refreshRate)
        {
            if (!offered.Exists(mode => (mode?.Width, mode?.Height) == (size.Width, size.Height)))
                offered.Add(new Resolution(size.Width, size.Height, refreshRate) { IsWindowOnly = true });
        }
    }

    private static Resolution? Read(SDL_DisplayMode* mode) => mode is null
        ? null
        : new Resolution(
            Maths.RoundToInt(mode->w * mode->pixel_density),
            Maths.RoundToInt(mode->h * mode->pixel_density),
            mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate);
}
