/*
 * Draws anew from the inherited bounds at each read, so later edits count.
 */
namespace Quillfen.Foundation;

/// <summary>Bounds to draw floats from.</summary>
public sealed class RandomRangeFloat(float min, float max) : RandomRange<float>(min, max)
{
    public RandomRangeFloat() : this(0f, 0f)
    {
    }

    public override float RandomValue => Rng.Range(Min, Max);
}
