namespace Quillfen.Foundation;

/// <summary>Bounds that clamp floats, and map them to and from 0..1.</summary>
public sealed class ClampRangeFloat(float min, float max) : ClampRange<float>(min, max)
{
    public ClampRangeFloat() : this(0f, 0f)
    {
    }

    /// <summary>A uniform draw with both ends included.</summary>
    public float RandomValue => Rng.Range(Min, Max);

    public override float Clamp(float value) => Maths.Clamp(value, Min, Max);

    public override bool Contains(float value) => Min <= value && value <= Max;

    /// <inheritdoc cref="Maths.InverseLerp"/>
    public float InverseLerp(float value) => Maths.InverseLerp(Min, Max, value);

    /// <inheritdoc cref="MathAddons.InverseLerpUnclamped"/>
    public float InverseLerpUnclamped(float value) => MathAddons.InverseLerpUnclamped(Min, Max, value);

    public float Lerp(float t) => Maths.Lerp(Min, Max, t);

    public float LerpUnclamped(float t) => Maths.LerpUnclamped(Min, Max, t);
}
