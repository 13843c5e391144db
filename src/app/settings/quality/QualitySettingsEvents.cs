namespace Quillfen.App;

/// <summary>
/// Looks at the quality level once a frame and reports a change, whoever made it. Subscriptions end with the instance,
/// which goes with its scene.
/// </summary>
public sealed class QualitySettingsEvents : SingletonScriptling<QualitySettingsEvents>
{
    private int lastQualityLevel = 1;

    public delegate void QualityLevelChangedEventHandler(QualitySettingsEvents events, int currentLevel, int lastLevel);

    public event QualityLevelChangedEventHandler? QualityLevelChanged;

    protected override void OnCreate()
    {
        base.OnCreate();
        lastQualityLevel = Quality.Level;
    }

    protected override void OnFrame()
    {
        (int current, int last) = (Quality.Level, lastQualityLevel);
        if (current == last)
            return;

        QualityLevelChanged?.Invoke(this, current, last);
        lastQualityLevel = current;
    }
}
