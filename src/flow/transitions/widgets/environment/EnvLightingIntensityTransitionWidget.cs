/*
 * Points the inherited blend and save at the ambient intensity of the environment current at each
 * access.
 */
namespace Quillfen.Flow;

/// <summary>Dims the ambient light.</summary>
public sealed class EnvLightingIntensityTransitionWidget : EnvIntensityTransitionWidget
{
    protected override float Intensity
    {
        get => SceneEnvironment.Current.AmbientIntensity;
        set => SceneEnvironment.Current.AmbientIntensity = value;
    }
}
