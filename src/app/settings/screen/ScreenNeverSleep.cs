namespace Quillfen.App;

/// <summary>Keeps the display awake while it is active.</summary>
public sealed class ScreenNeverSleep : Scriptling
{
    protected override void OnActivate() => Screen.SleepTimeout = Screen.NeverSleep;

    protected override void OnDeactivate() => Screen.SleepTimeout = Screen.SystemSleep;
}
