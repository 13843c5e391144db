namespace Quillfen.Persistence;

/// <summary>
/// A persistent object, null by default. The value is the live object: change it in place, and the change is stored
/// when its location next is, without <see cref="Savable{T}.ValueChanged"/>.
/// </summary>
public sealed class SavableJsonObject<T> : Savable<T?>
    where T : class, new()
{
    public SavableJsonObject(string saveKey, SaveLocation saveMethod = SaveLocation.SaveData)
        : base(saveKey, null, saveMethod)
    {
    }

    public SavableJsonObject(string saveKey, SaveData? saveData)
        : base(saveKey, null, saveData)
    {
    }

    /// <summary>The value, after writing a new object if there was none.</summary>
    public T ValueNotNull => Value ??= new T();

    protected override bool HasBeenSavedWithKey(string key) =>
        Data?.HasJsonObject(key) ?? PrefStoreJsonObjectSaver.HasJsonObject(key);

    protected override T? Load(string key) =>
        Data is { } data ? data.GetJsonObject<T>(key) : PrefStoreJsonObjectSaver.GetJsonObject<T>(key);

    protected override void Save(string key, T? value)
    {
        if (Data is { } data)
            data.SetJsonObject(key, value);
        else
            PrefStoreJsonObjectSaver.SetJsonObject(key, value);
    }

    protected override void Delete(string key)
    {
        if (Data is { } data)
            data.DeleteJsonObject(key);
        else
            PrefStoreJsonObjectSaver.DeleteJsonObject(key);
    }

    protected override bool IsSameValue(T? valueA, T? valueB) => Equals(valueA, valueB);
}
