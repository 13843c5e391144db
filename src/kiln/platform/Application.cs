namespace Kiln;

/// <summary>The running program, as scripts see it.</summary>
public static class Application
{
    private static readonly PerRun<bool> Focused = new(() => true);
    private static readonly PerRun<bool> Paused = new();

    /// <summary>False in edit mode.</summary>
    public static bool IsPlaying => Engine.Current.Options.IsPlaying;

    public static bool IsFocused
    {
        get => Focused.Value;
        internal set => Focused.Value = value;
    }

    /// <summary>True while the window is minimised.</summary>
    public static bool IsPaused
    {
        get => Paused.Value;
        internal set => Paused.Value = value;
    }

    /// <inheritdoc cref="IPlatform.DataFolder"/>
    public static string DataFolder => Engine.Host.Platform.DataFolder;

    public static PlatformType Platform => Facts.Platform;

    /// <inheritdoc cref="PlatformFacts.IsMobile"/>
    public static bool IsMobile => Facts.IsMobile;

    public static DeviceType DeviceType => Facts.DeviceType;

    public static string DeviceModel => Facts.DeviceModel;

    public static SystemLanguage SystemLanguage => Facts.SystemLanguage;

    /// <inheritdoc cref="PlatformFacts.GraphicsShaderLevel"/>
    public static int GraphicsShaderLevel => Facts.GraphicsShaderLevel;

    /// <inheritdoc cref="PlatformFacts.GraphicsMemorySize"/>
    public static int GraphicsMemorySize => Facts.GraphicsMemorySize;

    /// <inheritdoc cref="PlatformFacts.Version"/>
    public static string Version => Facts.Version;

    /// <summary>Whether an authoring tool hosts the engine, as it always does in edit mode.</summary>
    public static bool IsEditor => Facts.IsEditor || !IsPlaying;

    public static bool IsDevelopmentBuild => Facts.IsDevelopmentBuild;

    /// <inheritdoc cref="IPlatform.Clipboard"/>
    public static string Clipboard
    {
        get => Engine.Host.Platform.Clipboard;
        set => Engine.Host.Platform.Clipboard = value;
    }

    public static ISocialService Social => Engine.Host.Platform.Social;

    private static PlatformFacts Facts => Engine.Host.Platform.Facts;

    /// <inheritdoc cref="IPlatform.OpenUrl"/>
    public static void OpenUrl(string url) => Engine.Host.Platform.OpenUrl(url);

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Engine.Current.IsQuitRequested = true;
}
