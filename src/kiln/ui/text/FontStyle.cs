/*
 * Selects a glyph's weight; Normal is zero, so unset styles hold it.
 */
namespace Kiln;

public enum FontStyle
{
    Normal,
    Bold,
}
