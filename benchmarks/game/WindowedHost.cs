namespace Quillfen.Benchmarks;

/// <summary>
/// The real window, drawing and fonts over a headless host's clock and input, so that every run draws the same frames.
/// </summary>
internal sealed class WindowedHost : IHost, IDisposable
{
    private readonly SystemGlyphs glyphs = new();
    private readonly IHost rest;

    public WindowedHost(HeadlessHost headless)
    {
        rest = headless;
        Graphics = new GlGraphics(Window.Gl);

        // The quality level is chosen by the device that draws, as in the program.
        Device = GlDevice.Read(Window.Gl);
        Device.Describe(headless.Platform.Facts);
    }

    public GlDevice Device { get; }

    public SdlWindow Window { get; } = new("Benchmark", 1280, 720) { VSyncCount = 0 };

    public GlGraphics Graphics { get; }

    public IClockSource Clock => rest.Clock;

    public IContentSource Content => rest.Content;

    public IPlatform Platform => rest.Platform;

    public IAudioOutput Audio => rest.Audio;

    public IInputDevices Input => rest.Input;

    public IGlyphSource Glyphs => glyphs;

    public int RandomSeed => rest.RandomSeed;

    IDisplay IHost.Display => Window;

    IGraphicsDevice IHost.Graphics => Graphics;

    public void Dispose()
    {
        glyphs.Dispose();
        Window.Dispose();
    }
}
