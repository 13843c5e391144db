/*
 * Keeps the text of save files in a dictionary held by this engine, and reports each operation
 * through its completion event before returning. Saving succeeds even without a file, while
 * loading and deleting succeed only if the key is there.
 */
namespace Quillfen.Persistence;

/// <summary>Keeps save files in memory, where they last until the game ends.</summary>
[AssetMenu("Quillfen/Save/Engine Temp", "temp_save_engine")]
public sealed class TempSaveEngine : InstantSaveEngine
{
    private readonly Dictionary<string, string> dataStringDict = [];

    public override void Save(SaveFile? saveFile, string? saveDataString)
    {
        // Null is stored as an empty text, so a later load finds the entry and succeeds.
        dataStringDict[KeyOf(saveFile)] = saveDataString ?? "";
        OnSaveCompleted(new(saveFile, true));
    }

    public override void Load(SaveFile? saveFile)
    {
        bool found = dataStringDict.TryGetValue(KeyOf(saveFile), out string? text);
        OnLoadCompleted(ResultOf(saveFile, found), text ?? "");
    }

    public override void Delete(SaveFile? saveFile) =>
        OnDeleteCompleted(ResultOf(saveFile, dataStringDict.Remove(KeyOf(saveFile))));

    /// <summary>
    /// Calls without a present file share one key, and so overwrite each other.
    /// </summary>
    private static string KeyOf(SaveFile? saveFile) => saveFile.IsPresent() ? saveFile.Name : "";

    private static SaveFileOperationResult ResultOf(SaveFile? saveFile, bool found) =>
        new(saveFile, found, found ? "" : $"TempSaveEngine Dictionary doesn't has key: {KeyOf(saveFile)}");
}
