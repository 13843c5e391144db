namespace Quillfen.App;

/// <summary>Switches between full screen and a window, at a size that suits each.</summary>
public sealed class FullScreenModeSwitcher : Scriptling
{
    /// <summary>Mirrors the mode, whatever has changed it.</summary>
    [Header("The kind of full screen is chosen in the player settings; a full-screen window is recommended")]
    [Authored] private BoolBehaviour? syncIsFullScreen;

    // The window's size as full screen went on, which it gets back when full screen goes off. Every switch shares it.
    private static readonly PerRun<(int Width, int Height)?> WindowedSize = new();

    /// <summary>
    /// Full screen takes the display's largest size. A window gets back the size that it had before full screen went
    /// on in this run, and else takes the largest size that is narrower and lower.
    /// </summary>
    public bool FullScreen
    {
        get => Screen.FullScreen;
        set
        {
            if (value && !Screen.FullScreen)
                WindowedSize.Value = (Screen.Width, Screen.Height);

            List<Resolution> sizes = [.. Screen.Resolutions.OrderByDescending(size => size.Area)];
            if (!value && Screen.FullScreen && WindowedSize.Value is (int width, int height))
            {
                WindowedSize.Value = null;
                Screen.SetResolution(width, height, fullScreen: false);
            }
            else if (sizes is not [var largest, ..])
            {
                Screen.FullScreen = value;
            }
            else
            {
                Resolution chosen = value
                    ? largest
                    : sizes.FirstOrDefault(size => size.Width < largest.Width && size.Height < largest.Height, largest);
                Screen.SetResolution(chosen.Width, chosen.Height, value);
            }
        }
    }

    public void SwitchFullScreen() => FullScreen = !FullScreen;

    public void SyncIsFullScreen() => BoolBehaviour.Set(syncIsFullScreen, FullScreen);

    protected override void OnActivate() => SyncIsFullScreen();

    protected override void OnFrame() => SyncIsFullScreen();
}
