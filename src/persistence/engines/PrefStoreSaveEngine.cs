/*
 * Keeps the text of save files in PrefStore, under each file's name. The three operations do their
 * store work through the private helpers and then raise the matching completion event, before they
 * return. A file that is not present never reaches the store and is reported as a failure.
 */
namespace Quillfen.Persistence;

/// <summary>Keeps each save file as one entry of the preference store. Saving flushes it; deleting does not.</summary>
[AssetMenu("Quillfen/Save/Engine Pref Store", "pref_store_save_engine")]
public sealed class PrefStoreSaveEngine : InstantSaveEngine
{
    public override void Save(SaveFile? saveFile, string? saveDataString) =>
        OnSaveCompleted(new(saveFile, saveFile.IsPresent() && PrefStoreSave(saveFile.Name, saveDataString)));

    public override void Load(SaveFile? saveFile)
    {
        string text = "";
        bool found = saveFile.IsPresent() && PrefStoreLoad(saveFile.Name, out text);
        OnLoadCompleted(new(saveFile, found, found ? "" : $"PrefStore failed to load {saveFile}"), text);
    }

    public override void Delete(SaveFile? saveFile)
    {
        bool found = saveFile.IsPresent() && PrefStoreDelete(saveFile.Name);
        OnDeleteCompleted(new(saveFile, found, found ? "" : $"PrefStore failed to delete {saveFile}"));
    }

    private static bool PrefStoreLoad(string key, out string text)
    {
        // HasKey decides the result, not the text, so an entry that holds an empty text still
        // counts as loaded.
        text = PrefStore.GetString(key);
        return PrefStore.HasKey(key);
    }

    private static bool PrefStoreDelete(string key)
    {
        // Asked before the deletion, after which the key would be gone and the answer lost.
        bool found = PrefStore.HasKey(key);
        PrefStore.DeleteKey(key);
        return found;
    }

    private bool PrefStoreSave(string key, string? text)
    {
        // Must run before SetString, which replaces the text to be copied. If the copy throws, the
        // old entry is still untouched.
        KeepAsideIfGuarded(key, () =>
        {
            if (PrefStoreLoad(key, out string? stored))
                PrefStore.SetString(SafeFile.FreeBackupName(key, PrefStore.HasKey), stored);
        });
        PrefStore.SetString(key, text);
        return PrefStore.Flush();
    }
}
