/*
 * During play, each update gets the working skybox from its field or from TakeOverSkybox, reads
 * both ends with LookOf, writes the blended values and then refreshes the listed probes. Saving
 * only stores a reference to the scene's skybox material, not a copy of its values.
 */
namespace Quillfen.Flow;

/// <summary>
/// Blends the sky's tint, exposure and rotation between those of two materials. During play all such widgets work on
/// one copy of the scene's skybox; outside play the widget only swaps the two materials.
/// </summary>
public sealed class EnvSkyboxMaterialTransitionWidget : TransitionWidget
{
    public const string SkyboxInstanceName = "dynamic_skybox";

    private static readonly Color NeutralTint = new(0.5f, 0.5f, 0.5f, 0.5f);

    [Authored] private Material? inSkybox;
    [Authored] private Material? outSkybox;
    [Authored] private List<ReflectionProbe?> reflectionProbesToUpdate = [];

    private Material? skyboxInstance;

    public override void SaveStateProperties(bool isIn) =>
        (isIn ? ref inSkybox : ref outSkybox) = SceneEnvironment.Current.Skybox;

    protected override void UpdateTransitionProgress(float progress)
    {
        if (!Application.IsPlaying)
        {
            // There is no blend here: progress 0.49 shows outSkybox and 0.5 already shows
            // inSkybox.
            SceneEnvironment.Current.Skybox = progress < 0.5f ? outSkybox : inSkybox;
            return;
        }

        skyboxInstance = skyboxInstance.OrNull() ?? TakeOverSkybox();
        if (skyboxInstance is null)
            return;

        var (from, to) = (LookOf(outSkybox), LookOf(inSkybox));
        skyboxInstance.SetColor(Material.SkyTintName, Color.LerpUnclamped(from.Tint, to.Tint, progress));
        skyboxInstance.SetFloat(Material.SkyExposureName, Maths.LerpUnclamped(from.Exposure, to.Exposure, progress));
        skyboxInstance.SetFloat(Material.SkyRotationName, Maths.LerpUnclamped(from.Rotation, to.Rotation, progress));
        // Probes hold reflections of the sky as it was, so they must render after the new values
        // are set.
        foreach (ReflectionProbe? probe in reflectionProbesToUpdate)
            probe.OrNull()?.RenderAgain();
    }

    protected override void OnAddedInEditor() => inSkybox = outSkybox = SceneEnvironment.Current.Skybox;

    private static Material? TakeOverSkybox()
    {
        Material? skybox = SceneEnvironment.Current.Skybox.OrNull();
        // The name marks a copy that some widget already made, so it is shared and not copied
        // again. With no skybox the result is null, and the next update tries again.
        return skybox is null or { Name: SkyboxInstanceName }
            ? skybox
            : SceneEnvironment.Current.Skybox = new Material(skybox) { Name = SkyboxInstanceName };
    }

    /// <summary>
    /// A missing material counts as a neutral sky: blending from none to an exposure of 3 gives 2
    /// at progress 0.5.
    /// </summary>
    private static (Color Tint, float Exposure, float Rotation) LookOf(Material? skybox) =>
        skybox.IsPresent() ? (skybox.Sky.Tint, skybox.Sky.Exposure, skybox.Sky.Rotation) : (NeutralTint, 1f, 0f);
}
