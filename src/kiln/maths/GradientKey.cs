namespace Kiln;

/// <summary>The colour, alpha included, that a <see cref="Gradient"/> has at a time, usually in 0..1.</summary>
public record struct GradientKey
{
    public float Time;
    public Color Color;

    public GradientKey(float time, Color color) => (Time, Color) = (time, color);
}
