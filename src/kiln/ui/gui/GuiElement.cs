namespace Kiln;

/// <summary>One thing that a component asked the immediate-mode GUI to draw.</summary>
/// <param name="Rect">In pixels from the top left of the screen.</param>
/// <param name="Color">The GUI colour at the time.</param>
public readonly record struct GuiElement(
    GuiElementKind Kind, Rect Rect, string Text, Color Color, int Depth, GuiSkin Skin)
{
    public Texture? Texture { get; init; }

    public bool HasFocus { get; init; }

    internal GuiControlId Id { get; init; }

    internal bool IsHovered { get; init; }

    internal bool IsPressed { get; init; }

    internal float? Caret { get; init; }

    internal bool IsControl => Kind is GuiElementKind.Button or GuiElementKind.TextField;
}
