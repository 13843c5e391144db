using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>The game's one window, with its OpenGL context. It starts and shuts down SDL.</summary>
internal sealed unsafe class SdlWindow : IDisplay, IDisposable
{
    private const int MinSide = 160;
    private const float StandardDpi = 96f;

    private readonly SDL_GLContextState* context;

    /// <param name="width">In the desktop's units, which on a dense display are larger than pixels.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public SdlWindow(string title, int width, int height)
    {
        // The program turns signals into an orderly quit itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Handle = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"OpenGL 3.3 is needed, and is not available: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(Handle, Math.Min(width, MinSide), Math.Min(height, MinSide));
        VSyncCount = 1;

        // A display smaller than the window asked for would hold its title bar off the screen.
        SDL_SyncWindow(Handle);
        ReadSize();
        Fit(Width, Height);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public int Width { get; private set; } = 1;

    public int Height { get; private set; } = 1;

    public float Dpi => StandardDpi * SDL_GetWindowDisplayScale(Handle);

    public bool IsMinimised => HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public Resolution CurrentResolution => DisplayModes.Current(Display) ?? new Resolution(Width, Height);

    public IReadOnlyList<Resolution> Resolutions =>
        DisplayModes.Offered(Display, FullScreen ? null : (Width, Height), Room);

    public bool FullScreen
    {
        get => HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public int VSyncCount
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value);
        }
    }

    public int TargetFrameRate { get; set; } = -1;

    public bool CursorVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public int SleepTimeout
    {
        get => SDL_ScreenSaverEnabled() ? Screen.SystemSleep : Screen.NeverSleep;
        set => _ = value == Screen.NeverSleep ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>The shortest time that a frame should take, in seconds.</summary>
    public double MinFrameTime =>
        VSyncCount > 0 ? VSyncCount / (double)CurrentResolution.RefreshRate
        : TargetFrameRate > 0 ? 1.0 / TargetFrameRate
        : 0;

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(Handle);

    private float Density => Math.Max(1, SDL_GetWindowPixelDensity(Handle));

    /// <summary>
    /// The part of the display that panels leave free, and the window's frame around it, in the desktop's units.
    /// Without a window manager, or in full screen, there is no frame.
    /// </summary>
    private (SDL_Rect Usable, int Top, int Left, int Bottom, int Right)? Frame
    {
        get
        {
            SDL_Rect usable;
            if (!SDL_GetDisplayUsableBounds(Display, &usable))
                return null;

            int top = 0, left = 0, bottom = 0, right = 0;
            if (!FullScreen)
                SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right);
            return (usable, top, left, bottom, right);
        }
    }

    /// <summary>The largest window, in pixels, whose frame fits on the display.</summary>
    private (int Width, int Height) Room => Frame is (var usable, var top, var left, var bottom, var right)
        ? (Maths.RoundToInt((usable.w - left - right) * Density), Maths.RoundToInt((usable.h - top - bottom) * Density))
        : (int.MaxValue, int.MaxValue);

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (fullScreen)
        {
            // At the desktop's own size, or where the display has no such mode, a borderless window covers it.
            SDL_DisplayMode mode;
            bool changesMode = DisplayModes.Desktop(Display) is { } desktop
                && (desktop.Width, desktop.Height) != (width, height);
            bool hasMode = SDL_GetClosestFullscreenDisplayMode(Display, width, height, 0, true, &mode);
            SDL_SetWindowFullscreenMode(Handle, changesMode && hasMode ? &mode : null);
        }

        FullScreen = fullScreen;
        if (!fullScreen)
            Resize(width, height);

        SDL_SyncWindow(Handle);
        ReadSize();
    }

    /// <summary>Takes over the window's size for the coming frame. A minimised window keeps its last one.</summary>
    public void ReadSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
            (Width, Height) = (width, height);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Gives the window a size in pixels, or the largest whose frame fits on the display.</summary>
    private void Resize(int width, int height)
    {
        SDL_SyncWindow(Handle);
        Fit(width, height);
    }

    /// <summary>As <see cref="Resize"/>, for a window whose pending changes have been waited for.</summary>
    private void Fit(int width, int height)
    {
        (int roomWidth, int roomHeight) = Room;
        (width, height) = (Math.Min(width, roomWidth), Math.Min(height, roomHeight));
        (int sizeX, int sizeY) = (Maths.RoundToInt(width / Density), Maths.RoundToInt(height / Density));
        SDL_SetWindowSize(Handle, sizeX, sizeY);

        // A window is resized from its top left corner, which could leave part of it off the display.
        if ((width, height) != (Width, Height))
        {
            SDL_SyncWindow(Handle);
            Centre(sizeX, sizeY);
        }
    }

    /// <summary>Puts the window's frame in the middle of the free part of the display.</summary>
    private void Centre(int width, int height)
    {
        if (Frame is (var usable, var top, var left, var bottom, var right))
        {
            SDL_SetWindowPosition(Handle,
                usable.x + left + ((usable.w - left - right - width) / 2),
                usable.y + top + ((usable.h - top - bottom - height) / 2));
        }
        else
        {
            int centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)Display);
            SDL_SetWindowPosition(Handle, centred, centred);
        }
    }

    private bool HasFlag(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
