/*
 * Each callback picks an authored event list by its flag, or takes the quit list, and invokes it
 * at once. No state is kept, so a repeated notification is passed on again.
 */
namespace Quillfen.App;

/// <summary>Passes the application's focus, pause and quit notifications on to event lists.</summary>
public sealed class ApplicationEventTrigger : Scriptling
{
    [Authored] private KilnEvent onApplicationGainFocus = new();
    [Authored] private KilnEvent onApplicationLoseFocus = new();
    [Authored] private KilnEvent onApplicationEnterPause = new();
    [Authored] private KilnEvent onApplicationExitPause = new();
    [Authored] private KilnEvent onApplicationQuit = new();

    protected override void OnApplicationFocus(bool hasFocus) =>
        (hasFocus ? onApplicationGainFocus : onApplicationLoseFocus).Invoke();

    /// <summary>
    /// True means that the pause begins, so here true is the interruption, while for focus it is
    /// the return.
    /// </summary>
    protected override void OnApplicationPause(bool isPaused) =>
        (isPaused ? onApplicationEnterPause : onApplicationExitPause).Invoke();

    protected override void OnApplicationQuit() => onApplicationQuit.Invoke();
}
