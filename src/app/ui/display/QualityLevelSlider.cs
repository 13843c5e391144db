namespace Quillfen.App;

/// <summary>
/// Lets a slider choose the quality level, and names the level in the current language. Bind the slider's change
/// event to <see cref="SetQualityLevel(float)"/>.
/// </summary>
public sealed class QualityLevelSlider : LanguageChangeAwareBehavior
{
    [Authored] private Slider? slider;
    [Authored] private TextDisplayer? levelNameDisplayer;

    /// <summary>By level. A level without a name is shown by its number.</summary>
    [VisibleByRefPropertyNotNull("levelNameDisplayer")]
    [Authored] private List<LocalizedText?> levelNames = [];

    /// <summary>
    /// Raised with the level after the player's choice has changed it, and not when the slider is only set to show the
    /// level in force, so that scene data can store what was chosen.
    /// </summary>
    [Authored] private KilnEventInt onQualityLevelChosen = new();

    private bool hasInitialized;

    /// <summary>The engine's level. Writes are ignored while the component is inactive.</summary>
    public int QualityLevel
    {
        get => Quality.Level;
        set
        {
            if (!hasInitialized || value == Quality.Level)
                return;

            Quality.Level = value;
            DisplayLevelName();
            onQualityLevelChosen.Invoke(Quality.Level);
        }
    }

    public void SetQualityLevel(float floatQualityLevel) => QualityLevel = Maths.RoundToInt(floatQualityLevel);

    public void SetQualityLevel(NumberBehaviour? qualityLevel)
    {
        if (qualityLevel.IsPresent())
            SetQualityLevel(qualityLevel.ValueAsFloat);
    }

    public void DisplayLevelName()
    {
        string name = levelNames.ElementAtOrDefault(QualityLevel);
        levelNameDisplayer.OrNull()?.Text = name == "" ? $"Lv.{QualityLevel}" : name;
    }

    protected override void OnActivate()
    {
        slider.OrNull()?.SpanIndexes(Quality.Levels.Count);
        slider.OrNull()?.Value = QualityLevel;
        base.OnActivate();
        hasInitialized = true;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        hasInitialized = false;
    }

    protected override void ResponseToLanguage(LocalizationLanguageTypes language) => DisplayLevelName();
}
