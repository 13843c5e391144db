/*
 * Stores a value as the int that ToInt makes of it and rebuilds it with FromInt, using the save
 * data or, when Data is null, the preference store.
 */
namespace Quillfen.Persistence;

/// <summary>Base of the savables that are stored as an int. In one location they share their keys.</summary>
public abstract class SavableAsInt<T> : Savable<T>
{
    protected SavableAsInt(string key, T defaultValue, SaveLocation location)
        : base(key, defaultValue, location)
    {
    }

    protected SavableAsInt(string key, T defaultValue, SaveData? saveData)
        : base(key, defaultValue, saveData)
    {
    }

    protected abstract int ToInt(T value);

    protected abstract T FromInt(int stored);

    /// <summary>
    /// The right side of ?? runs only when Data is null, since HasInt itself gives a plain bool.
    /// </summary>
    protected override bool HasBeenSavedWithKey(string key) => Data?.HasInt(key) ?? PrefStore.HasKey(key);

    protected override T Load(string key) => FromInt(Data?.GetInt(key) ?? PrefStore.GetInt(key));

    protected override void Save(string key, T value)
    {
        if (Data is { } data)
            data.SetInt(key, ToInt(value));
        else
            PrefStore.SetInt(key, ToInt(value));
    }

    protected override void Delete(string key)
    {
        if (Data is { } data)
            data.DeleteInt(key);
        else
            PrefStore.DeleteKey(key);
    }

    /// <summary>
    /// Values with equal ints count as the same, so writing one over the other stores nothing and
    /// raises no event.
    /// </summary>
    protected override bool IsSameValue(T valueA, T valueB) => ToInt(valueA) == ToInt(valueB);
}
