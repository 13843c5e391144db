/*
 * Tells actions read as a number from those read as held.
 */
namespace Kiln;

public enum VantorActionKind
{
    Axis,
    Button,
}
