/*
 * Does the blending and saving for a single number, which a subclass names by overriding
 * Intensity.
 */
namespace Quillfen.Flow;

/// <summary>Takes one of the environment's intensities between two values.</summary>
public abstract class EnvIntensityTransitionWidget : TransitionWidget
{
    [Authored] private float inIntensityMultiplier = 1f;
    [Authored] private float outIntensityMultiplier;

    protected abstract float Intensity { get; set; }

    public override void SaveStateProperties(bool isIn) =>
        (isIn ? ref inIntensityMultiplier : ref outIntensityMultiplier) = Intensity;

    protected override void UpdateTransitionProgress(float progress) =>
        Intensity = Maths.LerpUnclamped(outIntensityMultiplier, inIntensityMultiplier, progress);

    /// <summary>
    /// Only the shown end takes the scene's value; the hidden one stays 0, so a new widget fades
    /// from nothing.
    /// </summary>
    protected override void OnAddedInEditor() => SaveStateProperties(isIn: true);
}
