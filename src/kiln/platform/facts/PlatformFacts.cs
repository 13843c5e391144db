namespace Kiln;

/// <summary>
/// What a host knows about the machine and the build. The defaults describe a released game on an ordinary desktop.
/// Scripts read these through <see cref="Application"/>; a test may change them at any time.
/// </summary>
public sealed class PlatformFacts
{
    public PlatformType Platform { get; set; } = PlatformType.Linux;

    public DeviceType DeviceType { get; set; } = DeviceType.Desktop;

    public string DeviceModel { get; set; } = "PC";

    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.English;

    /// <summary>The shader model times ten: 50 stands for 5.0.</summary>
    public int GraphicsShaderLevel { get; set; } = 50;

    /// <summary>
    /// The memory of the graphics device, in megabytes. A renderer that draws on the processor has none of its own,
    /// and reports 0.
    /// </summary>
    public int GraphicsMemorySize { get; set; } = 1024;

    /// <summary>The game's version, as shown to the player.</summary>
    public string Version { get; set; } = "1.0.0";

    /// <summary>Whether an authoring tool hosts the engine.</summary>
    public bool IsEditor { get; set; }

    public bool IsDevelopmentBuild { get; set; }

    /// <summary>Follows <see cref="Platform"/>.</summary>
    public bool IsMobile => Platform is PlatformType.Android or PlatformType.IOS;
}
