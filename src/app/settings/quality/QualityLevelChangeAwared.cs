namespace Quillfen.App;

/// <summary>
/// Base of the components that follow the quality level: at each activation, and at each change while active.
/// </summary>
public abstract class QualityLevelChangeAwared : Scriptling
{
    public abstract void UpdateByQualityLevel(int qualityLevel);

    protected override void OnActivate()
    {
        UpdateByQualityLevel(Quality.Level);
        QualitySettingsEvents.Instance?.QualityLevelChanged += OnQualityLevelChanged;
    }

    protected override void OnDeactivate() =>
        QualitySettingsEvents.Instance?.QualityLevelChanged -= OnQualityLevelChanged;

    private void OnQualityLevelChanged(QualitySettingsEvents events, int currentLevel, int lastLevel) =>
        UpdateByQualityLevel(currentLevel);
}
