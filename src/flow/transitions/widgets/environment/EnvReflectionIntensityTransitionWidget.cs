/*
 * Points the inherited blend and save at the reflection intensity of the environment current at
 * each access.
 */
namespace Quillfen.Flow;

/// <summary>Dims the environment's reflections.</summary>
public sealed class EnvReflectionIntensityTransitionWidget : EnvIntensityTransitionWidget
{
    protected override float Intensity
    {
        get => SceneEnvironment.Current.ReflectionIntensity;
        set => SceneEnvironment.Current.ReflectionIntensity = value;
    }
}
