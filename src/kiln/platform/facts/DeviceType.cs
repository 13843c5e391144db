namespace Kiln;

/// <summary>The kind of machine that the player holds or sits at.</summary>
public enum DeviceType
{
    Undetermined,
    Handheld,
    Console,
    Desktop,
}
