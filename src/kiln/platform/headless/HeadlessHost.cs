namespace Kiln;

/// <summary>
/// Runs the real loop with no window and no waiting, the same way every time. It can serve one run after another.
/// </summary>
/// <param name="contentFolder">Files to find behind those that are added in memory.</param>
public sealed class HeadlessHost(string? contentFolder = null) : IHost, IDisposable
{
    public ManualClock Clock { get; } = new();

    public MemoryContent Content { get; } = new(contentFolder is null ? null : new FolderContent(contentFolder));

    public HeadlessPlatform Platform { get; } = new();

    public HeadlessAudio Audio { get; } = new();

    public HeadlessDisplay Display { get; } = new();

    public HeadlessGraphics Graphics { get; } = new();

    public HeadlessInput Input { get; } = new();

    public IGlyphSource Glyphs { get; set; } = new BlockGlyphs();

    public int RandomSeed { get; set; } = 1;

    IClockSource IHost.Clock => Clock;

    IContentSource IHost.Content => Content;

    IPlatform IHost.Platform => Platform;

    IAudioOutput IHost.Audio => Audio;

    IDisplay IHost.Display => Display;

    IGraphicsDevice IHost.Graphics => Graphics;

    IInputDevices IHost.Input => Input;

    public void Dispose() => Platform.Dispose();
}
