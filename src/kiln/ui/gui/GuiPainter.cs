/*
 * Maps one element at a time to a text style, a text area and triangles, and keeps no state.
 * GuiPass hands the results of StyleOf and TextArea to its line editor to get a text field's
 * visible part and caret. Build lays the text out with the same two methods, so the caret is
 * measured and drawn with one style and width.
 */
namespace Kiln;

/// <summary>Turns the immediate-mode GUI's elements into triangles.</summary>
internal static class GuiPainter
{
    private const float Padding = 4f;
    private const float FocusWidth = 2f;

    public static TextStyle StyleOf(in GuiElement element)
    {
        Alignment alignment = element.Kind switch
        {
            GuiElementKind.Label => Alignment.TopLeft,
            GuiElementKind.Box => Alignment.Top,
            GuiElementKind.TextField => Alignment.Left,
            _ => Alignment.Center,
        };
        return new(element.Skin.FontSize, element.Skin.TextColor, alignment)
        {
            Font = element.Skin.Font,
            Wrap = element.Kind != GuiElementKind.TextField,
            RichText = element.Kind != GuiElementKind.TextField,
        };
    }

    /// <summary>
    /// Every kind but a label loses 4 pixels at each edge, so a box 100 wide leaves 92 for its
    /// text.
    /// </summary>
    public static Rect TextArea(in GuiElement element) =>
        ScreenRect(element).Grown(element.Kind == GuiElementKind.Label ? 0f : -Padding);

    /// <summary>Adds the element in screen pixels from the bottom left, before the GUI colour.</summary>
    public static void Build(List<UiVertex> triangles, in GuiElement element)
    {
        if (element.Kind == GuiElementKind.Texture)
        {
            triangles.AddQuad(ScreenRect(element), new Rect(0f, 0f, 1f, 1f), Color.White);
            return;
        }

        GuiSkin skin = element.Skin;
        // A rectangle without width or height gets no background, but its text is still laid out
        // below.
        if (element.Kind != GuiElementKind.Label && element.Rect is { Width: > 0f, Height: > 0f })
        {
            // Pressed is tested before hovered because a pressed control is hovered too.
            Color fill = element.Kind != GuiElementKind.Button ? skin.BoxColor
                : element.IsPressed ? skin.PressedColor
                : element.IsHovered ? skin.HoverColor
                : skin.ButtonColor;
            var box = new RoundedBox(ScreenRect(element), skin.CornerRadius, 1f);
            box.Add(triangles, fill, element.HasFocus ? FocusWidth : 0f, skin.FocusColor);
        }

        Rect area = TextArea(element);
        var layout = TextLayout.Of(element.Text, StyleOf(element), area.Width);
        if (element.Kind == GuiElementKind.Label)
            layout.Truncate(area.Height);
        layout.Build(triangles, area, 1f);
        if (element.Caret is { } offset)
            layout.AddCaret(triangles, area, offset);
    }

    /// <summary>
    /// Flips y from top-down to bottom-up: on a screen 600 high, a rectangle at y 10 with height 30
    /// gets y 560.
    /// </summary>
    private static Rect ScreenRect(in GuiElement element) =>
        element.Rect with { Y = Screen.Height - element.Rect.YMax };
}
