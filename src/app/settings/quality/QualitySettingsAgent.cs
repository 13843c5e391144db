namespace Quillfen.App;

/// <summary>
/// Lets scene events change the quality level, within the list of levels. The engine applies every change in full, so
/// asking for the expensive ones makes no difference.
/// </summary>
public sealed class QualitySettingsAgent : Scriptling
{
    public void IncreaseLevel(bool applyExpensiveChanges) => Quality.Level++;

    public void DecreaseLevel(bool applyExpensiveChanges) => Quality.Level--;

    public void SetQualityLevel(int index) => Quality.Level = index;

    public void SetQualityLevelExpensive(int index) => SetQualityLevel(index);
}
