namespace Quillfen.App;

/// <summary>The quality level that suits this device, and the correction that earlier runs have learnt.</summary>
public static class QualityLevelAdapter
{
    private static readonly PerRun<SavableInt> baseQualityLevelOffset =
        new(() => new("base_quality_offset", 0, SaveLocation.PrefStore));
    private static readonly PerRun<int?> baseQualityLevel = new();

    /// <summary>Never negative. Until something sets it, it is the level that the run started with.</summary>
    public static int BaseQualityLevel
    {
        get => baseQualityLevel.Value ??= Quality.Level;
        set => baseQualityLevel.Value = Math.Max(0, value);
    }

    /// <summary>Kept in the preference store across runs.</summary>
    public static int BaseQualityLevelOffset
    {
        get => baseQualityLevelOffset.Value.Value;
        set => baseQualityLevelOffset.Value.Value = value;
    }

    /// <summary>Not clamped: it may lie outside the list of levels.</summary>
    public static int BaseQualityLevelWithOffset => BaseQualityLevel + BaseQualityLevelOffset;

    [StartupHook(StartupMoment.BeforeFirstScene)]
    private static void LoadInitializationScenes() => BaseQualityLevel = Quality.Level;
}
