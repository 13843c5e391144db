namespace Quillfen.App;

/// <summary>Holds the frame rate and vertical sync at its own values while it is active.</summary>
public sealed class LockFrameRate : Scriptling
{
    private const int PlatformFrameRate = -1;

    /// <summary>Frames a second, never negative. A write takes effect at once, even while this is inactive.</summary>
    [Authored]
    public int FrameRate
    {
        get;
        set => Screen.TargetFrameRate = field = Math.Max(0, value);
    } = 30;

    /// <inheritdoc cref="Screen.VSyncCount"/>
    [Authored] private int vSyncCount;

    private int defaultVSyncCount = 1;

    protected override void OnCreate() => defaultVSyncCount = Screen.VSyncCount;

    protected override void OnActivate() => (Screen.TargetFrameRate, Screen.VSyncCount) = (FrameRate, vSyncCount);

    protected override void OnDeactivate() =>
        (Screen.TargetFrameRate, Screen.VSyncCount) = (PlatformFrameRate, defaultVSyncCount);
}
