using static Quillfen.Persistence.SaveEngine;

namespace Quillfen.Persistence;

/// <summary>
/// One <see cref="SaveData"/> in memory, stored under the asset's name. Nothing saves by itself: changes reach storage
/// through <see cref="Save"/> only.
/// </summary>
[AssetMenu("Quillfen/Save/Save File", "save")]
public sealed class SaveFile : Assetform
{
    /// <summary>Sent on the bus, with the file as data.</summary>
    public const string MessageDataCleared = "save_slot_data_cleared";

    /// <summary>Sent on the bus, without data.</summary>
    public const string MessageSaveSlotChanged = "save_slot_changed";

    private const string SlotKeyPrefix = "slot-";

    [Authored] public bool IsDefault { get; set; }

    [Authored] private bool logInfo;

    private readonly SaveData data = SaveData.Empty;
    private string lastJson = "";

    public delegate void OperationResult(SaveFile saveFile, bool success, string message);

    public event OperationResult? LoadCompleted;

    public event OperationResult? SaveCompleted;

    public event OperationResult? DeleteCompleted;

    /// <summary>The active slot's data, or without one the file's own. Read it again after a load.</summary>
    public SaveData Data => string.IsNullOrEmpty(ActiveSlotName) ? data : GetSaveDataAtSlot(ActiveSlotName);

    /// <summary>Empty for no slot.</summary>
    public string ActiveSlotName
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Messenger.Broadcast(MessageSaveSlotChanged, MessengerMode.DONT_REQUIRE_LISTENER);
                Trace($"ActiveSlotName changed to {value}.");
            }
        }
    } = "";

    private static SaveEngine Storage => HybridSaveEngine.Instance;

    /// <summary>A slot is nested in the file's own data, and made at its first use.</summary>
    public SaveData GetSaveDataAtSlot(string slotName) => data.GetOrAddJsonObject<SaveData>(SlotKeyPrefix + slotName);

    /// <summary>Stamps the data with the UTC time and stores it.</summary>
    public void Save()
    {
        Trace("Save SaveFile.");
        data.LastSaveUtcDateTime = Clock.UtcNow;
        lastJson = data.Json;
        if (data.TakeDiscardedText())
            Storage.GuardStoredText(this, true);

        Storage.SaveCompleted += OnSaved;
        Storage.Save(this, lastJson);
    }

    /// <summary>
    /// Replaces the data with what is stored, or clears it when nothing can be loaded. A stored text that could not be
    /// loaded in full is copied to a ".bak" before a save overwrites it.
    /// </summary>
    public void Load()
    {
        Trace("Load SaveFile.");
        Storage.LoadCompleted += OnLoaded;
        Storage.Load(this);
    }

    /// <summary>Removes the stored text. The data in memory stays.</summary>
    public void Delete()
    {
        Trace("Delete SaveFile.");
        Storage.DeleteCompleted += OnDeleted;
        Storage.Delete(this);
    }

    /// <summary>Empties the data in memory, slots included.</summary>
    public void Clear()
    {
        Trace("Clear SaveFile.");
        data.Clear();
        lastJson = data.Json;
        Messenger.Broadcast(MessageDataCleared, this, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    [ContextCommand("Clear", order: 99)]
    public void ClearAndSave()
    {
        Clear();
        Save();
    }

    /// <summary>Goes back to the last save, load, paste or clear.</summary>
    public void RevertUnsavedChanges()
    {
        if (lastJson.Length > 0)
        {
            data.Json = lastJson;
        }
        else if (logInfo)
        {
            Log.Info("Cannot revert unsaved changes, lastJson is empty.");
        }
    }

    /// <summary>
    /// Takes the asset's text as this file's data, saves the <em>active</em> file and reloads the active scene. A text
    /// that is not a save only reports a failed load.
    /// </summary>
    public void LoadFromTextAsset(TextAsset? textAsset)
    {
        if (textAsset.IsPresent() && Import(textAsset.Text))
        {
            SaveFileStorage.Active.Save();
            Scenes.Load(Scenes.Active.Name);
        }
    }

    [ContextCommand("Copy to Clipboard", order: 10)]
    public void CopyToClipboard()
    {
        Application.Clipboard = data.Json;
        Log.Info($"SaveFile ({Name}) json data copied to clipboard. Size = {data.SizeInKiloBytes:0.00} KB", this);
    }

    /// <summary>Reported as a load, which fails and changes nothing when the text is not a save.</summary>
    [ContextCommand("Paste from Clipboard", order: 11)]
    public void PasteFromClipboard() => Import(Application.Clipboard);

    private bool Import(string text)
    {
        bool success = TryRead(text, out string? problem);
        LoadCompleted?.Invoke(this, success, problem);
        return success;
    }

    private bool TryRead(string text, out string problem)
    {
        if (!StoredText.TryReadSave(text, data, this, out problem))
            return false;

        lastJson = text;
        return true;
    }

    private void OnSaved(SaveEngine engine, SaveFileOperationResult result)
    {
        if (result.SaveFile == this)
        {
            engine.SaveCompleted -= OnSaved;
            SaveCompleted?.Invoke(this, result.Success, result.Message);
        }
    }

    private void OnLoaded(SaveEngine engine, SaveFileOperationResult result, string text)
    {
        if (result.SaveFile != this)
            return;

        engine.LoadCompleted -= OnLoaded;
        var (_, success, message) = result;
        if (success && !TryRead(text, out string? problem))
            (success, message) = (false, problem);

        // Damage can leave valid JSON behind, a misspelt table for one. It shows in a text that we would not write.
        bool isAltered = success && data.Json != text;
        if (isAltered)
            Log.Warning($"{this} is damaged or edited, and may not have loaded in full. It will be kept aside.", this);
        engine.GuardStoredText(this, !success || isAltered);
        if (success)
        {
            Trace($"SaveFile {Name} updated with successfully loaded save data string. "
                + $"Last save time (utc->local) = {data.LastSaveUtcDateTime.ToLocalTime()}");
        }
        else
        {
            Trace($"Clear SaveFile {Name} because loading faild.");
            Clear();
        }

        LoadCompleted?.Invoke(this, success, message);
    }

    private void OnDeleted(SaveEngine engine, SaveFileOperationResult result)
    {
        if (result.SaveFile == this)
        {
            engine.DeleteCompleted -= OnDeleted;
            DeleteCompleted?.Invoke(this, result.Success, result.Message);
        }
    }

    private void Trace(string line)
    {
        if (logInfo)
            Log.Info(line, this);
    }
}
