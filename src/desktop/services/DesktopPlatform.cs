using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>
/// The desktop's facts and services. The log goes to the terminal: warnings and errors to its error stream.
/// </summary>
internal sealed unsafe class DesktopPlatform : IPlatform
{
    private readonly string dataFolder;

    /// <param name="graphics">What the driver of the window's context says of the device that draws.</param>
    public DesktopPlatform(string dataFolder, GlDevice graphics)
    {
        this.dataFolder = dataFolder;
        graphics.Describe(Facts);
    }

    public string DataFolder => dataFolder;

    public PlatformFacts Facts { get; } = new()
    {
        Platform = OperatingSystem.IsWindows() ? PlatformType.Windows
            : OperatingSystem.IsMacOS() ? PlatformType.MacOS
            : PlatformType.Linux,
        SystemLanguage = PreferredLanguage(),
        Version = typeof(DesktopPlatform).Assembly.GetName().Version?.ToString(3) ?? "",
    };

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public ISocialService Social { get; } = new OfflineSocialService();

    public IJavaRuntime Java { get; } = new JavaStandIns();

    public bool HasLoggedError { get; private set; }

    /// <summary>SDL hands the address to the system's opener as one argument; no shell sees it.</summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            Log.Warning($"Cannot open '{url}': it is not an address.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {url}: {SDL_GetError()}");
    }

    public void WriteLog(LogEntry entry)
    {
        if (entry.IsError)
            HasLoggedError = true;
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
    }

    /// <summary>The first of the user's languages that Kiln knows.</summary>
    private static SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = SystemLanguage.Unknown;
        for (int i = 0; locales is not null && i < count && language == SystemLanguage.Unknown; i++)
        {
            string name = $"{PtrToStringUTF8(locales[i]->language)}-{PtrToStringUTF8(locales[i]->country)}";
            language = Locales.ToLanguage(name);
        }

        SDL_free(locales);
        return language;
    }
}
