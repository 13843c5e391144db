namespace Kiln;

/// <summary>The project's quality levels, kept at <see cref="Path"/>.</summary>
public sealed class QualitySettings : Assetform
{
    public const string Path = "Settings/quality";

    /// <summary>The cheapest first.</summary>
    public List<QualityLevel> Levels =
    [
        new() { Name = "Low", PointLights = 0 },
        new() { Name = "Medium", ShadowResolution = 1024, ShadowDistance = 45f, PointLights = 2 },
        new() { Name = "High", ShadowResolution = 2048, SoftShadows = true, AntiAliasing = 4 },
    ];

    /// <summary>The level that a run starts with.</summary>
    public int DefaultLevel = 2;
}
