/*
 * Draws one immediate-mode button in OnGui and raises the clicked event when it is pressed. The
 * rectangle holds a size and an inward offset, and ScreenX and ScreenY turn it into screen
 * coordinates on each GUI pass, so a new screen size or a call to Place takes effect at the next
 * pass. Labels written through Label or the text displayer's overrides end up in the same field.
 */
namespace Quillfen.App;

/// <summary>
/// A debug button at an edge of the screen. It is a text displayer, so whatever shows text can label it.
/// </summary>
[RunsInEditMode]
public sealed class EasyDebugGuiButton : TextDisplayer
{
    [Authored] private bool drawInEditorMode;
    [Authored] private Visibility visibility = Visibility.Visible;

    /// <summary>Real seconds from the first frame.</summary>
    [VisibleByEnumProperty("visibility", (int)Visibility.AutoHide)]
    [Authored] private float hideDelay = 3f;

    [Header("Button Appearance")]
    [Authored] private PivotPositionTypes pivotPosition;

    /// <summary>The size, and the offset inwards from the pivot's corner or edge, in pixels.</summary>
    [Authored] private Rect position = new(0f, 0f, 200f, 50f);

    [Header("可作为TextDisplayer使用（真方便）")]
    [Authored] private string? label = "Button Label";

    [Authored] private GuiSkin? skin;
    [Authored] private KilnEvent clicked = new();

    private float startRealTime;

    /// <summary>A button that cannot be seen still takes clicks.</summary>
    public enum Visibility
    {
        Invisible,
        Visible,
        AutoHide,
    }

    public enum PivotPositionTypes
    {
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
        Top,
        Bottom,
    }

    public string? Label { get => label; set => label = value; }

    public float PositionX { get => position.X; set => position.X = value; }

    public float PositionY { get => position.Y; set => position.Y = value; }

    public float Width { get => position.Width; set => position.Width = value; }

    public float Height { get => position.Height; set => position.Height = value; }

    /// <summary>
    /// The delay is compared strictly: with a start at 10 and a delay of 3, AutoHide hides the
    /// button only once real time is past 13.
    /// </summary>
    private bool IsHidden => visibility == Visibility.Invisible
        || (visibility == Visibility.AutoHide && Clock.RealTime - startRealTime > hideDelay);

    /// <summary>
    /// On a screen 1000 wide, with a width of 200 and an X of 10, a left pivot gives 10, a right
    /// one 1000 - 200 - 10 = 790, and a centred one 400 + 10 = 410.
    /// </summary>
    private float ScreenX => pivotPosition switch
    {
        PivotPositionTypes.Top or PivotPositionTypes.Bottom => (Screen.Width - Width) / 2f + PositionX,
        PivotPositionTypes.TopRight or PivotPositionTypes.BottomRight => Screen.Width - Width - PositionX,
        _ => PositionX,
    };

    private float ScreenY =>
        pivotPosition is PivotPositionTypes.BottomLeft or PivotPositionTypes.BottomRight or PivotPositionTypes.Bottom
            ? Screen.Height - Height - PositionY
            : PositionY;

    public void SetNameByLabel() => Name = label ?? "";

    internal void Place(PivotPositionTypes pivot, Rect rect) => (pivotPosition, position) = (pivot, rect);

    protected override void Display(string? text) => label = text;

    protected override string? GetDisplayingText() => label;

    protected override void OnFirstFrame() => startRealTime = Clock.RealTime;

    protected override void OnGui()
    {
        if (!Application.IsPlaying && !drawInEditorMode)
            return;

        Gui.Skin = skin;
        // Only the alpha drops to 0 and the button is still drawn below, because skipping the draw
        // would also stop its clicks. In the editor, outside play mode, the visibility setting is
        // ignored.
        if (Application.IsPlaying && IsHidden)
            Gui.Color = Color.White.WithAlpha(0f);
        if (Gui.Button(new(ScreenX, ScreenY, Width, Height), label))
            clicked.Invoke();
    }
}
