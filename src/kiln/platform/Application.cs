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

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Engine.Current.IsQuitRequested = true;
}
