namespace Quillfen.App;

/// <summary>Met at the listed quality levels.</summary>
public sealed class SwitchConditionQualityLevel : SwitchCondition
{
    /// <summary>Reports every change of the level, rather than only its own activation.</summary>
    [Authored] private bool switchOnQualityLevelChanged;

    [Authored] private List<int> qualityLevels = [0];

    public override bool HasMetCondition => qualityLevels.Contains(Quality.Level);

    public override string ConditionDescription => qualityLevels.Count == 0
        ? "<color=red>未指定任何画质！永远为false！</color>"
        : $"在以下画质: {string.Join(", ", qualityLevels.Select(Describe))}";

    protected override void OnActivate()
    {
        // Subscribed first, because a switch may answer the report by deactivating this object.
        if (switchOnQualityLevelChanged)
            QualitySettingsEvents.Instance?.QualityLevelChanged += OnQualityLevelChanged;
        OnConditionChanged();
    }

    protected override void OnDeactivate()
    {
        if (switchOnQualityLevelChanged)
            QualitySettingsEvents.Instance?.QualityLevelChanged -= OnQualityLevelChanged;
    }

    private static string Describe(int level) =>
        $"({level}){Quality.Levels.ElementAtOrDefault(level)?.Name ?? "无效画质"}";

    private void OnQualityLevelChanged(QualitySettingsEvents events, int currentLevel, int lastLevel) =>
        OnConditionChanged();
}
