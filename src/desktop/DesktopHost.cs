/*
 * Builds what the engine runs on and releases it again. In the constructor the window comes first,
 * because graphics, input and the platform are made from it or its OpenGL context. The public
 * properties serve the desktop code with concrete types, while the explicit IHost members hand the
 * same objects to the engine.
 */
namespace Quillfen.Desktop;

/// <summary>The real window, devices, clock and files.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <exception cref="StartupException">There is no display, or no usable OpenGL.</exception>
    public DesktopHost(LaunchOptions options)
    {
        Window = new SdlWindow(Program.Title, options.Size.Width, options.Size.Height);
        Graphics = new GlGraphics(Window.Gl);
        Input = new SdlInput(Window);
        Content = new FolderContent(options.ContentFolder);
        Platform = new DesktopPlatform(options.DataFolder, GlDevice.Read(Window.Gl));
    }

    public SdlWindow Window { get; }

    public IGraphicsDevice Graphics { get; }

    public SdlInput Input { get; }

    public SystemGlyphs Glyphs { get; } = new();

    public IClockSource Clock { get; } = new SystemClock();

    public IContentSource Content { get; }

    public DesktopPlatform Platform { get; }

    /// <summary>
    /// Making this opens no device; SdlAudio does that on its first Play.
    /// </summary>
    public SdlAudio Audio { get; } = new();

    public int RandomSeed { get; } = Random.Shared.Next();

    IDisplay IHost.Display => Window;

    IPlatform IHost.Platform => Platform;

    IAudioOutput IHost.Audio => Audio;

    IInputDevices IHost.Input => Input;

    IGlyphSource IHost.Glyphs => Glyphs;

    public void Dispose()
    {
        Glyphs.Dispose();
        Input.Dispose();
        Audio.Dispose();
        // Last, after the input that was made from it.
        Window.Dispose();
    }
}
