namespace Quillfen.Persistence;

/// <summary>Base of the assets that wrap one persistent value, whose key is the asset's name.</summary>
public abstract class SavableAsset : Assetform
{
    /// <summary>Read when the value is first used.</summary>
    [FormerName("useSaveEngine")]
    [Authored] public SaveLocation SaveLocation { get; set; } = SaveLocation.SaveData;
}
