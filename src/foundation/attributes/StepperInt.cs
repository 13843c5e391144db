namespace Quillfen.Foundation;

/// <summary>Asks for an integer field with step buttons. A maximum below the minimum is raised to it.</summary>
public sealed class StepperInt(int step, int min, int max) : InspectorAttribute
{
    public StepperInt(int step = 1) : this(step, int.MinValue, int.MaxValue)
    {
    }

    public int Min { get; } = min;

    public int Max { get; } = Math.Max(max, min);

    public int Step { get; } = step;
}
