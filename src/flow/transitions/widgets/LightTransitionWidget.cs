/*
 * Sets the light's intensity between outIntensity and inIntensity as the progress runs from 0 to
 * 1. Property writes and saves go through Store, which applies the last progress again after a
 * change.
 */
namespace Quillfen.Flow;

/// <summary>Dims the light on its object, if there is one.</summary>
public sealed class LightTransitionWidget : TransitionWidget
{
    [Authored] private float inIntensity = 1f;
    [Authored] private float outIntensity;
    [Authored] private bool autoEnableLight = true;

    /// <summary>A write stores at least 0, and shows at once.</summary>
    public float InIntensity { get => inIntensity; set => Store(ref inIntensity, value); }

    /// <inheritdoc cref="InIntensity"/>
    public float OutIntensity { get => outIntensity; set => Store(ref outIntensity, value); }

    public override void SaveStateProperties(bool isIn)
    {
        if (GetComponent<Light>() is { } light)
            Store(ref isIn ? ref inIntensity : ref outIntensity, light.Intensity);
    }

    protected override void UpdateTransitionProgress(float progress) =>
        GetComponent<Light>()?.Dim(Maths.LerpUnclamped(OutIntensity, InIntensity, progress), autoEnableLight);

    /// <summary>
    /// Writes the field directly, because Store would also apply the last progress, still 0 on a
    /// new widget, and so dim the light.
    /// </summary>
    protected override void OnAddedInEditor() => inIntensity = GetComponent<Light>()?.Intensity ?? inIntensity;

    private void Store(ref float intensity, float value)
    {
        // Clamping comes before the comparison, so writing -2 over a stored 0 changes nothing.
        value = MathF.Max(value, 0f);
        if (intensity == value)
            return;

        intensity = value;
        UpdateTransitionByLastProgress();
    }
}
