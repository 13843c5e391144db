namespace Kiln;

/// <summary>
/// Everything outside the engine. The desktop program has the real things; <see cref="HeadlessHost"/> has them in
/// memory.
/// </summary>
public interface IHost
{
    IClockSource Clock { get; }

    IContentSource Content { get; }

    IPlatform Platform { get; }

    IAudioOutput Audio { get; }

    IDisplay Display { get; }

    IGraphicsDevice Graphics { get; }

    IInputDevices Input { get; }

    IGlyphSource Glyphs { get; }

    int RandomSeed { get; }
}
