namespace Quillfen.App;

/// <summary>Switches between full screen and a window, at a size that suits each.</summary>
public sealed class FullScreenModeSwitcher : Scriptling
{
    /// <summary>Mirrors the mode, whatever has changed it.</summary>
    [Header("The kind of full screen is chosen in the player settings; a full-screen window is recommended")]
    [Authored] private BoolBehaviour? syncIsFullScreen;

    /// <summary>
    /// Full screen takes the display's largest size; a window the largest that is narrower and lower.
    /// </summary>
    public bool FullScreen
    {
        get => Screen.FullScreen;
        set
        {
            List<Resolution> sizes = [.. Screen.Resolutions.OrderByDescending(size => size.Area)];
            if (sizes is not [var largest, ..])
            {
                Screen.FullScreen = value;
                return;
            }

            Resolution chosen = value
                ? largest
                : sizes.FirstOrDefault(size => size.Width < largest.Width && size.Height < largest.Height, largest);
            Screen.SetResolution(chosen.Width, chosen.Height, value);
        }
    }

    public void SwitchFullScreen() => FullScreen = !FullScreen;

    public void SyncIsFullScreen() => BoolBehaviour.Set(syncIsFullScreen, FullScreen);

    protected override void OnActivate() => SyncIsFullScreen();

    protected override void OnFrame() => SyncIsFullScreen();
}
