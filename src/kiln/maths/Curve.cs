namespace Kiln;

/// <summary>A cubic Hermite curve through keys. It holds its end values outside them, and is 0 without any.</summary>
public sealed class Curve : ISerializationHooks
{
    [Authored] private List<Keyframe> keys = [];

    public Curve()
    {
    }

    public Curve(params ReadOnlySpan<Keyframe> keys)
    {
        foreach (Keyframe key in keys)
            AddKey(key);
    }

    /// <summary>The keys in order of time.</summary>
    public IReadOnlyList<Keyframe> Keys => keys;

    [Shorthand]
    public static Curve FromKeys(Keyframe[] keys) => new(keys);

    /// <summary>A curve that eases from each point to the next: all its tangents are flat.</summary>
    public static Curve Eased(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = new Curve();
        foreach ((float time, float value) in points)
            curve.AddKey(new(time, value));
        return curve;
    }

    /// <summary>A straight line between two points.</summary>
    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = startTime == endTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    /// <summary>Inserts a key at its time, after any that are there already.</summary>
    public void AddKey(Keyframe key) => keys.Insert(CountUpTo(key.Time), key);

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0f;

        var next = CountUpTo(time);
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Count)
            return keys[^1].Value;

        (Keyframe from, Keyframe to) = (keys[next - 1], keys[next]);
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    void ISerializationHooks.OnAfterDeserialize() => keys = [.. keys.OrderBy(key => key.Time)];

    private int CountUpTo(float time)
    {
        var count = 0;
        while (count < keys.Count && keys[count].Time <= time)
            count++;
        return count;
    }
}
