/*
 * Blends sky, equator and ground colours separately, each from its value in outColors to its value
 * in inColors, and writes them to the current environment. Saving takes all three from there into
 * one end.
 */
namespace Quillfen.Flow;

/// <summary>Blends the three ambient colours, never beyond the two ends.</summary>
public sealed class EnvLightingColorsTransitionWidget : TransitionWidget
{
    [Authored] private EnvLightingColors inColors;
    [Authored] private EnvLightingColors outColors;

    public override void SaveStateProperties(bool isIn)
    {
        // The three colours are stored together as one struct, so a save replaces a whole end and
        // leaves nothing of its earlier colours.
        EnvironmentSettings now = SceneEnvironment.Current;
        (isIn ? ref inColors : ref outColors) = new EnvLightingColors
        {
            SkyColor = now.AmbientSkyColor,
            EquatorColor = now.AmbientEquatorColor,
            GroundColor = now.AmbientGroundColor,
        };
    }

    protected override void UpdateTransitionProgress(float progress)
    {
        EnvironmentSettings environment = SceneEnvironment.Current;
        environment.AmbientSkyColor = Color.Lerp(outColors.SkyColor, inColors.SkyColor, progress);
        environment.AmbientEquatorColor = Color.Lerp(outColors.EquatorColor, inColors.EquatorColor, progress);
        environment.AmbientGroundColor = Color.Lerp(outColors.GroundColor, inColors.GroundColor, progress);
    }

    /// <summary>
    /// Only the shown end is filled; outColors keeps its default until it is saved or edited.
    /// </summary>
    protected override void OnAddedInEditor() => SaveStateProperties(isIn: true);

    public struct EnvLightingColors
    {
        public Color SkyColor;
        public Color EquatorColor;
        public Color GroundColor;
    }
}
