namespace Quillfen.Foundation;

/// <summary>Bounds to draw integers from.</summary>
public sealed class RandomRangeInt(int min, int max) : RandomRange<int>(min, max)
{
    public RandomRangeInt() : this(0, 0)
    {
    }

    /// <summary>
    /// The engine's range up to max + 1, which is excluded: min..max, both included, when min is not above max; from
    /// min down towards max + 1 when they are reversed.
    /// </summary>
    public override int RandomValue => (int)Rng.Range(Min, Max + 1L);
}
