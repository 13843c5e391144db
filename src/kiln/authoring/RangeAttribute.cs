namespace Kiln;

/// <summary>The ends of the field's slider. Nothing enforces them.</summary>
public sealed class RangeAttribute(float min, float max) : InspectorAttribute
{
    public float Min { get; } = min;

    public float Max { get; } = max;
}
