namespace Quillfen.World;

/// <summary>
/// Draws lines over the screen that help to frame a shot. Outside the editor it removes itself in play.
/// </summary>
[RunsInEditMode]
public sealed class CameraDevGuideLines : Scriptling
{
    private const float Thickness = 2f;

    [Authored] private Color color = new(1f, 1f, 1f, 0.3f);
    [Authored] private GuideLineTypes guideLineType;

    public enum GuideLineTypes
    {
        Split3 = 0,
        Cross = 1,

        /// <summary>The frame of the middle 90 % of the screen.</summary>
        SafeAreaForPS4 = 9,
    }

    /// <summary>Where the lines cross the screen, as shares of its width and of its height.</summary>
    private ReadOnlySpan<float> Shares => guideLineType switch
    {
        GuideLineTypes.Split3 => [0.33333334f, 0.6666667f],
        GuideLineTypes.Cross => [0.5f],
        GuideLineTypes.SafeAreaForPS4 => [0.05f, 0.95f],
        _ => [],
    };

    protected override void OnFirstFrame()
    {
        if (Application.IsPlaying && !Application.IsEditor)
            Destroy();
    }

    protected override void OnGui()
    {
        Gui.Color = color;
        foreach (float share in Shares)
        {
            Vector2 edge = share * Screen.Size - new Vector2(Thickness / 2f);
            Gui.DrawTexture(new Rect(0f, edge.Y, Screen.Width, Thickness), Texture.White);
            Gui.DrawTexture(new Rect(edge.X, 0f, Thickness, Screen.Height), Texture.White);
        }
    }
}
