namespace Quillfen.Foundation;

/// <summary>Bounds to draw integers from.</summary>
public sealed class RandomRangeInt(int min, int max) : RandomRange<int>(min, max)
{
    public RandomRangeInt() : this(0, 0)
    {
    }

    public override int RandomValue => Rng.RangeInclusive(Min, Max);
}
