namespace Quillfen.Foundation;

/// <summary>Asks tools to keep a float field within bounds. A maximum below the minimum is raised to it.</summary>
public sealed class ClampAttribute(float min, float max) : InspectorAttribute
{
    public float Min { get; } = min;

    public float Max { get; } = MathF.Max(max, min);
}
