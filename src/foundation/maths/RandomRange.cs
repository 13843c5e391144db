namespace Quillfen.Foundation;

/// <summary>A pair of bounds to draw from.</summary>
public abstract class RandomRange<T>(T min, T max)
{
    [Authored] public T Min { get; set; } = min;

    [Authored] public T Max { get; set; } = max;

    /// <summary>A fresh uniform draw with both ends included (for whole numbers, while min is not above max).</summary>
    public abstract T RandomValue { get; }
}
