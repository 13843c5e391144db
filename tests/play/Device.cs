/*
 * Selects which input Controls.Hold moves or presses to drive the car.
 */
namespace Quillfen.Play.Tests;

public enum Device
{
    Pad,
    Keyboard,
    Mouse,
}
