namespace Kiln;

/// <summary>An analogue control of a pad. Sticks read -1..1, right and up positive; triggers read 0..1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
