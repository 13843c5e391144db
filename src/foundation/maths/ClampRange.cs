namespace Quillfen.Foundation;

/// <summary>A pair of bounds, kept as given even when they are reversed.</summary>
public abstract class ClampRange<T>(T min, T max)
{
    [Authored] public T Min { get; set; } = min;

    [Authored] public T Max { get; set; } = max;

    /// <summary>The minimum is tested first.</summary>
    public abstract T Clamp(T value);

    /// <summary>Both ends count as inside. Reversed bounds contain nothing.</summary>
    public abstract bool Contains(T value);
}
