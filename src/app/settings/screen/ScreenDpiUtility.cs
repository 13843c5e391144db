namespace Quillfen.App;

/// <summary>Converts between pixels and physical inches, also after the resolution has been lowered.</summary>
public static class ScreenDpiUtility
{
    private const float EditorDpi = 401f;
    private const float FallbackDpi = 96f;

    private static readonly PerRun<int> defaultScreenWidth = new(() => 1920);
    private static readonly PerRun<int> defaultScreenHeight = new(() => 1080);

    /// <summary>In pixels, as the run started.</summary>
    public static int DefaultScreenWidth => defaultScreenWidth.Value;

    /// <summary>In pixels, as the run started.</summary>
    public static int DefaultScreenHeight => defaultScreenHeight.Value;

    /// <summary>
    /// Drawn pixels per inch, never 0. A phone stretches a lower resolution over the same glass, so there it shrinks
    /// with the screen's width.
    /// </summary>
    public static float DpiWithResolutionScale
    {
        get
        {
            if (Application.IsEditor)
                return EditorDpi;

            float dpi = Screen.Dpi;
            if (dpi == 0f)
                return FallbackDpi;

            return Application.IsMobile ? dpi * ((float)Screen.Width / DefaultScreenWidth) : dpi;
        }
    }

    /// <summary>Multiply pixels by this to get inches.</summary>
    public static float PixelToInche => 1f / DpiWithResolutionScale;

    /// <summary>Multiply inches by this to get pixels.</summary>
    public static float IncheToPixel => DpiWithResolutionScale;

    /// <summary>The screen's width and height in inches, as it is held now.</summary>
    public static Vector2 MobileScreenIncheSize => Screen.Size / DpiWithResolutionScale;

    [StartupHook(StartupMoment.BeforeFirstScene)]
    private static void LoadInitializationScenes() =>
        (defaultScreenWidth.Value, defaultScreenHeight.Value) = (Screen.Width, Screen.Height);
}
