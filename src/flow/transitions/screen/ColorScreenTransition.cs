namespace Quillfen.Flow;

/// <summary>Covers the whole screen with a colour whose opacity follows the progress.</summary>
public class ColorScreenTransition : ValueTransitionManager
{
    // Lower depths are drawn over higher ones, and everything else is at 0.
    private const int GuiDepth = -1;

    public Color color = Color.Black;

    public Texture WhiteTexture => field ??= Texture.White;

    protected override void OnProgressValueUpdated(float progress) { }

    protected override void OnGui()
    {
        if (ProgressValue == 0f)
            return;

        Gui.Color = color.WithAlpha(ProgressValue * color.A);
        Gui.Depth = GuiDepth;
        Gui.DrawTexture(new Rect(Vector2.Zero, Screen.Size), WhiteTexture);
    }
}
