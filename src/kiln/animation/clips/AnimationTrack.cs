namespace Kiln;

/// <summary>The curves of one property. A channel without a curve keeps the value the object had.</summary>
internal sealed class AnimationTrack
{
    /// <summary>For a number, or a flag (set above 0.5).</summary>
    [Authored] private Curve? curve;

    /// <summary>For a vector, a rotation (Euler degrees) or a colour (red, green, blue, alpha).</summary>
    [Authored] private Curve? x;
    [Authored] private Curve? y;
    [Authored] private Curve? z;
    [Authored] private Curve? w;

    /// <summary>Child names from the animated object down, with slashes. Empty is the object itself.</summary>
    [Authored] public string Path { get; set; } = "";

    /// <summary>The component's type, or "GameObject", whose one property is "active".</summary>
    [Authored] public string Component { get; set; } = nameof(Transform);

    [Authored] public string Property { get; set; } = "";

    public float EndTime => MathF.Max(End(curve ?? x), MathF.Max(End(y), MathF.Max(End(z), End(w))));

    public Vector4 Evaluate(float time, Vector4 unkeyed) => new(
        (curve ?? x)?.Evaluate(time) ?? unkeyed.X,
        y?.Evaluate(time) ?? unkeyed.Y,
        z?.Evaluate(time) ?? unkeyed.Z,
        w?.Evaluate(time) ?? unkeyed.W);

    private static float End(Curve? channel) => channel?.Keys is [.., var last] ? last.Time : 0f;
}
