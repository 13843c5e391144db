/*
 * Pairs a value with the frame of its last write, by which Vinput.SetAxis chooses between
 * replacing and adding.
 */
namespace Quillfen.App;

/// <summary>One axis of <see cref="Vinput"/>.</summary>
public sealed class VinputAxis
{
    private float axisValue;
    private int lastSetFrameCount = -1;

    public float AxisValue
    {
        get => axisValue;
        set => (axisValue, lastSetFrameCount) = (value, Clock.FrameCount);
    }

    public bool HasBeenSetInThisFrame => lastSetFrameCount == Clock.FrameCount;
}
