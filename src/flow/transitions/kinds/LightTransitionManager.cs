/*
 * Sets the light's intensity from the progress, with outIntensity at 0 and inIntensity at 1.
 * SetAsInState and SetAsOutState work the other way, storing the light's present intensity as one
 * of the ends.
 */
namespace Quillfen.Flow;

/// <summary>Dims its light.</summary>
[Requires<Light>]
public sealed class LightTransitionManager : ValueTransitionManager
{
    [Header("建议使用WidgetTransitionManager + LightTransitionWidget")]
    [Authored] private float inIntensity = 1f;

    [Authored] private float outIntensity;
    [Authored] private bool autoEnableLight = true;

    private Light? MyLight => GetComponent<Light>();

    public override IReadOnlyList<KilnObject> GetTransitionModifiedObjects() =>
        MyLight is { } light ? [this, light] : [this];

    /// <summary>
    /// Without a light the stored value is kept.
    /// </summary>
    public override void SetAsInState() => inIntensity = MyLight?.Intensity ?? inIntensity;

    public override void SetAsOutState() => outIntensity = MyLight?.Intensity ?? outIntensity;

    /// <summary>
    /// Not clamped: from 0 to 2, an overshoot to 1.1 asks for 2.2.
    /// </summary>
    protected override void OnProgressValueUpdated(float progress) =>
        MyLight?.Dim(Maths.LerpUnclamped(outIntensity, inIntensity, progress), autoEnableLight);

    protected override void OnAddedInEditor() => SetAsInState();
}
