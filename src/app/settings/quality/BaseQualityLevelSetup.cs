namespace Quillfen.App;

/// <summary>Base of the components that choose <see cref="QualityLevelAdapter.BaseQualityLevel"/>.</summary>
public class BaseQualityLevelSetup : Scriptling
{
    /// <summary>Whether the chosen level, with the learnt offset, also becomes the level in force.</summary>
    [Authored] public bool ApplyQualitySettingsOnAwake { get; set; } = true;
}
