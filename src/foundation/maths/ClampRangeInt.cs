namespace Quillfen.Foundation;

/// <summary>Bounds that clamp integers, and map them to and from 0..1. Interpolation truncates towards zero.</summary>
public sealed class ClampRangeInt(int min, int max) : ClampRange<int>(min, max)
{
    public ClampRangeInt() : this(0, 0)
    {
    }

    /// <summary>A uniform draw that excludes the maximum, unlike that of <see cref="RandomRangeInt"/>.</summary>
    public int RandomValue => Rng.Range(Min, Max);

    public override int Clamp(int value) => Maths.Clamp(value, Min, Max);

    public override bool Contains(int value) => Min <= value && value <= Max;

    /// <inheritdoc cref="Maths.InverseLerp"/>
    public float InverseLerp(int value) => Maths.InverseLerp(Min, Max, value);

    /// <inheritdoc cref="MathAddons.InverseLerpUnclamped"/>
    public float InverseLerpUnclamped(int value) => MathAddons.InverseLerpUnclamped(Min, Max, value);

    public int Lerp(float t) => (int)Maths.Lerp(Min, Max, t);

    public int LerpUnclamped(float t) => (int)Maths.LerpUnclamped(Min, Max, t);
}
