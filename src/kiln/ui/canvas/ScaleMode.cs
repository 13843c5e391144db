/*
 * Two choices of canvas sizing: constant in pixels, or following the screen.
 */
namespace Kiln;

public enum ScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}
