namespace Kiln;

/// <summary>The least value that tools should accept for the field. Nothing enforces it.</summary>
public sealed class MinAttribute(float min) : InspectorAttribute
{
    public float Min { get; } = min;
}
