namespace Kiln;

/// <summary>
/// The quality level in force. No change is expensive: each takes full effect in the next frame drawn.
/// </summary>
public static class Quality
{
    private static readonly PerRun<QualitySettings> Settings = new(Load);
    private static readonly PerRun<int> InForce = new(() => Clamped(Settings.Value.DefaultLevel));

    /// <summary>At least one, the cheapest first.</summary>
    public static IReadOnlyList<QualityLevel> Levels => Settings.Value.Levels;

    /// <summary>An index into <see cref="Levels"/>. Writing clamps to the list.</summary>
    public static int Level { get => InForce.Value; set => InForce.Value = Clamped(value); }

    public static QualityLevel Current => Levels[Level];

    private static int Clamped(int index) => Maths.Clamp(index, 0, Levels.Count - 1);

    private static QualitySettings Load() =>
        Resources.Load<QualitySettings>(QualitySettings.Path) is { Levels.Count: > 0 } stored ? stored : new();
}
