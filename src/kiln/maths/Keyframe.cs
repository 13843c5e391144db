namespace Kiln;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes; an infinite one makes its segment a step.</summary>
public record struct Keyframe
{
    public float Time;
    public float Value;
    public float InTangent;
    public float OutTangent;

    public Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f) =>
        (Time, Value, InTangent, OutTangent) = (time, value, inTangent, outTangent);

    /// <summary>Takes a time and a value, for a flat key, or those and both tangents.</summary>
    [Shorthand]
    public static Keyframe FromNumbers(float[] numbers) => numbers switch
    {
        [var time, var value] => new(time, value),
        [var time, var value, var inTangent, var outTangent] => new(time, value, inTangent, outTangent),
        _ => throw new FormatException("A key is [time, value] or [time, value, inTangent, outTangent]."),
    };
}
