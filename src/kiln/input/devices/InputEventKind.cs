/*
 * Decides how DeviceState applies a report and when it must wait.
 */
namespace Kiln;

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    KeyRepeat,
    Text,
    MouseMove,
    MouseLeave,
    Scroll,
    Touch,
    PadConnected,
    PadDisconnected,
    PadAxis,
    FocusLost,
}
