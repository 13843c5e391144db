namespace Kiln;

/// <summary>
/// Runs the real loop with no window and no waiting, the same way every time. It can serve one run after another.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly FrameStart frames;

    /// <param name="contentFolder">Files to find behind those that are added in memory.</param>
    public HeadlessHost(string? contentFolder = null)
    {
        Content = new(contentFolder is null ? null : new FolderContent(contentFolder));
        frames = new FrameStart(this);
    }

    public ManualClock Clock { get; } = new();

    public MemoryContent Content { get; }

    public HeadlessPlatform Platform { get; } = new();

    public HeadlessAudio Audio { get; } = new();

    public HeadlessDisplay Display { get; } = new();

    public HeadlessGraphics Graphics { get; } = new();

    public HeadlessInput Input { get; } = new();

    public IGlyphSource Glyphs { get; set; } = new BlockGlyphs();

    public int RandomSeed { get; set; } = 1;

    IClockSource IHost.Clock => frames;

    IContentSource IHost.Content => Content;

    IPlatform IHost.Platform => Platform;

    IAudioOutput IHost.Audio => Audio;

    IDisplay IHost.Display => Display;

    IGraphicsDevice IHost.Graphics => Graphics;

    IInputDevices IHost.Input => Input;

    public void Dispose() => Platform.Dispose();

    /// <summary>
    /// The clock as the loop sees it. Before a frame begins, the Java side's callbacks from the last one run out, so
    /// that their work reaches the game in the same frame every time.
    /// </summary>
    private sealed class FrameStart(HeadlessHost host) : IClockSource
    {
        public double RealTime => host.Clock.RealTime;

        public DateTime UtcNow => host.Clock.UtcNow;

        public DateTime LocalNow => host.Clock.LocalNow;

        public double BeginFrame()
        {
            host.Platform.Java.RunDueCallbacks();
            return host.Clock.BeginFrame();
        }
    }
}
