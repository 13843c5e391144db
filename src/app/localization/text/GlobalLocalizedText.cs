namespace Quillfen.App;

/// <summary>
/// Texts that code asks for by name: the assets of the folder "Global Localization", listed once a run.
/// </summary>
public static class GlobalLocalizedText
{
    /// <summary>The answer for a key that no asset is named after.</summary>
    public const string EmptyText = "NULL";

    private const string Folder = "Global Localization";

    private static readonly PerRun<ObjectsResourcesLoader<LocalizationTextAsset>> GlobalLocalizationTextAssets =
        new(Load);

    public static string GetByKey(string key) => Find(key)?.ToString() ?? EmptyText;

    public static string GetByKeyInLanguage(string key, LocalizationLanguageTypes language) =>
        Find(key)?.GetLocalizedTextByLanguage(language) ?? EmptyText;

    private static LocalizationTextAsset? Find(string key) =>
        GlobalLocalizationTextAssets.Value.Objects.FirstOrDefault(asset => asset.Name == key);

    private static ObjectsResourcesLoader<LocalizationTextAsset> Load()
    {
        var loader = new ObjectsResourcesLoader<LocalizationTextAsset>(Folder);
        if (loader.Objects.Count == 0)
        {
            Log.Warning($"Cannot load any LocalizationTextAsset from Resource path: {Folder}. "
                + "Put at least 1 LocalizationTextsAsset there to enable the GlobalLocalizedText function.");
        }

        return loader;
    }
}
