namespace Kiln;

/// <summary>
/// The immediate-mode GUI, for use in <c>OnGui</c>, which is called once a frame. It is drawn over everything else.
/// Rectangles are pixels from the top left of the screen. Colour, skin and depth start afresh for each component.
/// </summary>
public static class Gui
{
    private static readonly PerRun<GuiPass> Pass = new(() => new());

    /// <summary>Multiplies everything drawn from here on. A control that it makes invisible still works.</summary>
    public static Color Color { get => Pass.Value.Color; set => Pass.Value.Color = value; }

    /// <summary>None for the default look.</summary>
    public static GuiSkin? Skin { get => Pass.Value.Skin; set => Pass.Value.Skin = value; }

    /// <summary>Lower depths are in front; within one depth, what is drawn later.</summary>
    public static int Depth { get => Pass.Value.Depth; set => Pass.Value.Depth = value; }

    /// <summary>What the latest pass drew, from the back to the front.</summary>
    public static IReadOnlyList<GuiElement> Elements => Pass.Value.Elements;

    /// <summary>
    /// Draws wrapped text from the top left, obeying colour tags. Lines that do not fit are left out.
    /// </summary>
    public static void Label(Rect rect, string? text) =>
        Pass.Value.Add(Pass.Value.Make(GuiElementKind.Label, rect, text));

    /// <summary>Draws a panel with text at its top.</summary>
    public static void Box(Rect rect, string? text) => Pass.Value.Add(Pass.Value.Make(GuiElementKind.Box, rect, text));

    /// <summary>Stretches a texture over a rectangle.</summary>
    public static void DrawTexture(Rect rect, Texture texture) =>
        Pass.Value.Add(Pass.Value.Make(GuiElementKind.Texture, rect, null) with { Texture = texture });

    /// <summary>True in the frame in which a pointer that was pressed on the button is let go on it.</summary>
    public static bool Button(Rect rect, string? text) => Pass.Value.Button(rect, text);

    /// <summary>Returns the text as edited in this frame. A click starts the editing.</summary>
    public static string TextField(Rect rect, string? text) => Pass.Value.TextField(rect, text);

    /// <summary>Names the next button or text field, for <see cref="FocusControl"/>.</summary>
    public static void SetNextControlName(string name) => Pass.Value.NextName = name;

    /// <summary>
    /// Gives the focus to the control of a name. Null or empty takes it away, though not from a text field that is
    /// being edited.
    /// </summary>
    public static void FocusControl(string? name) => Pass.Value.FocusedName = string.IsNullOrEmpty(name) ? null : name;

    internal static void BeginPass() => Pass.Value.Begin();

    internal static void BeginComponent(Scriptling owner) => Pass.Value.BeginComponent(owner);

    /// <summary>Whether a button or text field lies over a screen point, hiding the canvases from pointers.</summary>
    internal static bool Covers(Vector2 screenPoint) => Pass.Value.ControlAt(screenPoint) is not null;
}
