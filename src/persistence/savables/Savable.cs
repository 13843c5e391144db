namespace Quillfen.Persistence;

/// <summary>
/// One persistent value under a key. The savable holds nothing itself: every read goes to its location, so savables
/// with the same key agree, and one without data of its own follows the active save file and slot.
/// </summary>
public abstract class Savable<T>
{
    private static readonly PerRun<SaveData> RuntimeTempSaveData = new(() => new SaveData());

    private readonly SaveLocation saveLocation;
    private readonly string saveKey;
    private readonly T defaultValue;
    private readonly SaveData? saveData;

    protected Savable(string saveKey, T defaultValue, SaveData? saveData)
        : this(saveKey, defaultValue) => this.saveData = saveData;

    protected Savable(string saveKey, T defaultValue, SaveLocation saveLocation = SaveLocation.SaveData)
    {
        this.saveKey = saveKey;
        this.defaultValue = defaultValue;
        this.saveLocation = saveLocation;
    }

    public delegate void ValueChangedEventHandler(Savable<T> savable, T oldValue);

    /// <summary>Follows each change made through this savable, and each <see cref="Delete()"/>.</summary>
    public event ValueChangedEventHandler? ValueChanged;

    /// <summary>The default while nothing is stored. Writing the default deletes the key.</summary>
    public T Value
    {
        get => HasBeenSaved ? Load(saveKey) : defaultValue;
        set
        {
            var old = Value;
            if (IsSameValue(old, value))
                return;

            if (IsSameValue(defaultValue, value))
                Delete(saveKey);
            else
                Save(saveKey, value);

            ValueChanged?.Invoke(this, old);
        }
    }

    public bool HasBeenSaved => HasBeenSavedWithKey(saveKey);

    /// <summary>Null when the value lives in the preference store.</summary>
    protected SaveData? Data => saveLocation switch
    {
        SaveLocation.SaveData => saveData ?? SaveFileStorage.Active.Data,
        SaveLocation.Runtime => RuntimeTempSaveData.Value,
        _ => null,
    };

    /// <summary>Raises <see cref="ValueChanged"/> even when nothing was stored.</summary>
    public void Delete()
    {
        var old = Value;
        Delete(saveKey);
        ValueChanged?.Invoke(this, old);
    }

    protected abstract bool HasBeenSavedWithKey(string key);

    protected abstract T Load(string key);

    protected abstract void Save(string key, T value);

    protected abstract void Delete(string key);

    protected abstract bool IsSameValue(T valueA, T valueB);
}
