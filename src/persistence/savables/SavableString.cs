/*
 * Keeps a text in the save data or, when Data is null, in the preference store. With a default of
 * null, writing "" stores an entry, while writing null deletes it.
 */
namespace Quillfen.Persistence;

/// <summary>A persistent text. Null and the empty text are different values.</summary>
public sealed class SavableString : Savable<string?>
{
    public SavableString(string key, string? defaultValue, SaveLocation location = SaveLocation.SaveData)
        : base(key, defaultValue, location)
    {
    }

    public SavableString(string key, string? defaultValue, SaveData? saveData)
        : base(key, defaultValue, saveData)
    {
    }

    /// <summary>
    /// A null savable gives "", yet an existing one can still give null.
    /// </summary>
    public static implicit operator string?(SavableString? savable) => savable is null ? "" : savable.Value;

    protected override bool HasBeenSavedWithKey(string key) => Data?.HasString(key) ?? PrefStore.HasKey(key);

    /// <summary>
    /// Tests Data itself instead of using ??, because a null text from the save data would
    /// otherwise fall through to the preference store.
    /// </summary>
    protected override string? Load(string key) => Data is { } data ? data.GetString(key) : PrefStore.GetString(key);

    protected override void Save(string key, string? value)
    {
        if (Data is { } data)
            data.SetString(key, value);
        else
            PrefStore.SetString(key, value);
    }

    protected override void Delete(string key)
    {
        if (Data is { } data)
            data.DeleteString(key);
        else
            PrefStore.DeleteKey(key);
    }

    protected override bool IsSameValue(string? valueA, string? valueB) => valueA == valueB;
}
