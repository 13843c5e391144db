/*
 * Sets how GuiPainter draws an element and whether it counts as a control.
 */
namespace Kiln;

public enum GuiElementKind
{
    Label,
    Box,
    Button,
    TextField,
    Texture,
}
