namespace Quillfen.App;

/// <summary>
/// Draws fewer pixels on dense screens and at low quality levels. It sets the resolution at its first frame and at
/// each change of the level, always as a share of the size that the run started with.
/// </summary>
public sealed class ScaleScreenResolution : Scriptling
{
    /// <summary>While off, the scale is 1.</summary>
    [Authored] private bool scaleDown;

    [Authored] private Curve iphoneDownScaleByDpi = Curve.Eased((264f, 0.8f), (326f, 0.7f), (401f, 0.6f));
    [Authored] private Curve ipadDownScaleByDpi = Curve.Eased((264f, 0.8f), (326f, 0.6f));
    [Authored] private Curve otherDownScaleByDpi = Curve.Eased((264f, 0.8f), (326f, 0.7f), (401f, 0.6f));

    /// <summary>Added to the scale, from level 0 up. Higher levels add nothing.</summary>
    [Authored] private List<float> bonusDownScaleByQualityLevel = [-0.2f, -0.1f];

    /// <summary>Stands in for the curves on a screen that reports no DPI.</summary>
    [Authored] private float defaultDownScale = 0.7f;

    /// <summary>Raised with every scale that is applied, changed or not.</summary>
    [Authored] public KilnEventFloat OnScaleChanged { get; private set; } = new();

    private Curve DownScaleByDpi =>
        IsDevice("ipad") ? ipadDownScaleByDpi : IsDevice("iphone") ? iphoneDownScaleByDpi : otherDownScaleByDpi;

    private float DownScale =>
        (Screen.Dpi > 0f ? DownScaleByDpi.Evaluate(Screen.Dpi) : defaultDownScale)
        + bonusDownScaleByQualityLevel.ElementAtOrDefault(Quality.Level);

    public void ScaleResolutionBySettings() => ScaleResolution(scaleDown ? DownScale : 1f);

    /// <summary>The scale is not clamped. Half a pixel rounds to the even size.</summary>
    public void ScaleResolution(float targetScale)
    {
        Screen.SetResolution(
            Maths.RoundToInt(ScreenDpiUtility.DefaultScreenWidth * targetScale),
            Maths.RoundToInt(ScreenDpiUtility.DefaultScreenHeight * targetScale),
            Screen.FullScreen);
        OnScaleChanged.Invoke(targetScale);
    }

    protected override void OnActivate() =>
        QualitySettingsEvents.Instance?.QualityLevelChanged += OnQualityLevelChanged;

    protected override void OnFirstFrame() => ScaleResolutionBySettings();

    protected override void OnDeactivate() =>
        QualitySettingsEvents.Instance?.QualityLevelChanged -= OnQualityLevelChanged;

    private static bool IsDevice(string model) =>
        Application.DeviceModel.Contains(model, StringComparison.OrdinalIgnoreCase);

    private void OnQualityLevelChanged(QualitySettingsEvents events, int currentLevel, int lastLevel) =>
        ScaleResolutionBySettings();
}
