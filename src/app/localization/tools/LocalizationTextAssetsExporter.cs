namespace Quillfen.App;

/// <summary>Tells an authoring tool which text assets to export for translation.</summary>
[AssetMenu("Quillfen/Localization/LocalizationTextAssets Exporter", "-loc_exporter")]
public sealed class LocalizationTextAssetsExporter : Assetform
{
    [Authored] public List<LocalizationTextAsset> TextAssets { get; set; } = [];

    [Authored] public bool FindTextAssetByName { get; set; } = true;

    /// <summary>Matched with regard to case. Empty lets every asset through.</summary>
    [VisibleByBoolProperty("findTextAssetByName")]
    [Authored] public string AssetNameContains { get; set; } = "";

    /// <summary>The spreadsheet, as text.</summary>
    [Authored] public TextAsset? ExcelTextAsset { get; set; }

    public bool IsAssetValid(LocalizationTextAsset? textAsset) =>
        textAsset.IsPresent()
        && (string.IsNullOrEmpty(AssetNameContains) || textAsset.Name.Contains(AssetNameContains));
}
