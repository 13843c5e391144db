namespace Quillfen.Desktop;

/// <summary>The real window, devices, clock and files.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <exception cref="StartupException">There is no display, or no usable OpenGL.</exception>
    public DesktopHost(LaunchOptions options)
    {
        Window = new SdlWindow(Program.Title, options.Size.Width, options.Size.Height);
        Graphics = new GlGraphics(Window.Gl);
        Content = new FolderContent(options.ContentFolder);
        Platform = new DesktopPlatform(options.DataFolder);
    }

    public SdlWindow Window { get; }

    public IGraphicsDevice Graphics { get; }

    public IClockSource Clock { get; } = new SystemClock();

    public IContentSource Content { get; }

    public DesktopPlatform Platform { get; }

    public SdlAudio Audio { get; } = new();

    public int RandomSeed { get; } = Random.Shared.Next();

    IDisplay IHost.Display => Window;

    IPlatform IHost.Platform => Platform;

    IAudioOutput IHost.Audio => Audio;

    public void Dispose()
    {
        Audio.Dispose();
        Window.Dispose();
    }
}
