namespace Quillfen.Game;

/// <summary>Pauses the game while it is active, and then restores exactly what it found.</summary>
public class HangOnGame : Scriptling
{
    [Authored] private bool zeroTimeScale = true;

    /// <summary>Turn it off for a pause that shows a menu.</summary>
    [Authored] private bool disableUiInput = true;

    [Authored] private KilnEvent onEnable = new();
    [Authored] private KilnEvent onDisable = new();

    private float timeScaleBefore = 1f;
    private GameObject? selectedGoBefore;
    private InputModule? disabledModule;

    protected override void OnActivate()
    {
        if (zeroTimeScale)
            (timeScaleBefore, Clock.TimeScale) = (Clock.TimeScale, 0f);

        if (disableUiInput && EventSystem.Current is { CurrentInputModule: { } module } eventSystem)
        {
            (selectedGoBefore, disabledModule) = (eventSystem.Selected, module);
            module.DeactivateModule();
            module.Enabled = false;
        }

        onEnable.Invoke();
    }

    protected override void OnDeactivate()
    {
        if (zeroTimeScale)
            Clock.TimeScale = timeScaleBefore;

        // The module that was switched off, although another event system may be the current one by now.
        if (disabledModule.IsPresent())
        {
            disabledModule.Enabled = true;
            disabledModule.ActivateModule();
            disabledModule.GetComponent<EventSystem>()?.Select(selectedGoBefore);
        }

        disabledModule = null;
        onDisable.Invoke();
    }
}
