namespace Quillfen.Persistence;

/// <summary>
/// Describes one level. Its progress is a record of its own in the active save file's current data, under "lv_" and the
/// asset's name.
/// </summary>
public abstract class GameLevelInfoBase : Assetform
{
    private const string RecordKeyPrefix = "lv_";

    [Authored] private bool active = true;

    private SavablesRoot? savablesRoot;
    private SavableJsonObject<SaveData>? saveDataSaver;

    /// <summary>An inactive level is left out of every catalogue.</summary>
    public virtual bool Active => active;

    public abstract int WorldNumber { get; }

    public abstract int LevelNumber { get; }

    public virtual string SceneName => Name;

    public abstract bool IsUnlocked { get; }

    public abstract bool IsCompleted { get; set; }

    /// <summary>
    /// Savables in the level's record. Ask at each use: a load or a change of slot brings another record.
    /// </summary>
    public SavablesRoot Saver
    {
        get
        {
            savablesRoot ??= new SavablesRoot("root");
            savablesRoot.Data = Record;
            return savablesRoot;
        }
    }

    public DateTime LastPlayDateTime
    {
        get => Record.LastSaveUtcDateTime;
        set => Record.LastSaveUtcDateTime = value;
    }

    private SaveData Record => (saveDataSaver ??= new(RecordKeyPrefix + Name)).ValueNotNull;

    public void UpdateLastPlayDateTime() => LastPlayDateTime = Clock.LocalNow;

    /// <summary>Empties the record in memory.</summary>
    [ContextCommand("Delete Save Data")]
    public virtual void DeleteSaveData()
    {
        Record.Clear();
        saveDataSaver = null;
    }
}
