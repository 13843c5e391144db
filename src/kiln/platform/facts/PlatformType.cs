namespace Kiln;

/// <summary>The kind of system that the game runs on.</summary>
public enum PlatformType
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    Web,

    /// <summary>A console of neither of the families below.</summary>
    Console,
    Xbox,
    PlayStation,
}
