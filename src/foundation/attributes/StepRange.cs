namespace Quillfen.Foundation;

/// <summary>Asks for a float slider that moves in steps. A maximum below the minimum is raised to it.</summary>
public sealed class StepRange(float min, float max, float step) : InspectorAttribute
{
    public float Min { get; } = min;

    public float Max { get; } = MathF.Max(max, min);

    public float Step { get; } = step;
}
