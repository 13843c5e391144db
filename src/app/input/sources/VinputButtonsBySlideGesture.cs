namespace Quillfen.App;

/// <summary>
/// Holds one of several virtual buttons of player 0, chosen by the direction in which the slide on this object sets
/// out. The choice stands for as long as the slide is recognized.
/// </summary>
public sealed class VinputButtonsBySlideGesture : Scriptling
{
    [Authored] private List<ButtonSlideSetting> buttonSlideSettings = [];

    /// <summary>While this is recognized, no button is held.</summary>
    [Authored] private TouchGesture? breakerGesture;

    [Authored] private bool overrideValue;

    private readonly ComponentGetter<SlideGesture> slideGetter = new();
    private ButtonSlideSetting? selectedSetting;

    protected override void OnFrame()
    {
        if (slideGetter.GetComponent(this) is not { } slide)
            return;

        if (!slide.IsRecognized || breakerGesture.OrNull() is { IsRecognized: true })
        {
            ReleaseAll(overrideValue);
            return;
        }

        selectedSetting ??= Select(slide);
        if (selectedSetting is not null)
            Vinput.SetButton(selectedSetting.ButtonName, true, overrideValue);
    }

    protected override void OnDeactivate()
    {
        // Merged with this frame's own write, the release would be lost, and no later write would follow.
        if (selectedSetting is not null || slideGetter.GetComponent(this) is not null)
            ReleaseAll(overrides: true);
    }

    private ButtonSlideSetting? Select(SlideGesture slide)
    {
        foreach (ButtonSlideSetting setting in buttonSlideSettings)
        {
            if (slide.IsMoveVelocityInDirAngle(setting.DirAngle, setting.DirAngleRange))
                return setting;
        }

        return null;
    }

    private void ReleaseAll(bool overrides)
    {
        selectedSetting = null;
        foreach (ButtonSlideSetting setting in buttonSlideSettings)
            Vinput.SetButton(setting.ButtonName, false, overrides);
    }

    /// <summary>A button and the directions that press it, in degrees: 0 is right and 90 is up.</summary>
    public sealed class ButtonSlideSetting
    {
        [Authored] public string ButtonName { get; init; } = "Submit";

        [Authored] public float DirAngle { get; init; }

        [Authored, Range(0f, 360f)] public float DirAngleRange { get; init; } = 90f;
    }
}
