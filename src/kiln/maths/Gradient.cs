namespace Kiln;

/// <summary>Blends linearly between colours. It holds its end colours outside them, and is white without any.</summary>
public sealed class Gradient : ISerializationHooks
{
    [Authored] private GradientKey[] keys = [];

    public Gradient()
    {
    }

    public Gradient(params GradientKey[] keys) => SetKeys(keys);

    /// <summary>The keys in order of time.</summary>
    public IReadOnlyList<GradientKey> Keys => keys;

    [Shorthand]
    public static Gradient FromKeys(GradientKey[] keys) => new(keys);

    /// <summary>Replaces all keys. They may come in any order.</summary>
    public void SetKeys(IEnumerable<GradientKey> newKeys) => keys = [.. newKeys.OrderBy(key => key.Time)];

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;

        GradientKey from = keys[0];
        foreach (GradientKey to in keys)
        {
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
            from = to;
        }

        return from.Color;
    }

    void ISerializationHooks.OnAfterDeserialize() => SetKeys(keys);
}
