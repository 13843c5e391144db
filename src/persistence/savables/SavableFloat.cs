/*
 * Keeps a float in the save data or, when Data is null, in the preference store. UpdateMax and
 * UpdateMin go through Value, so they start from the default while nothing is stored: with a
 * default of 0, UpdateMax(-5) yields 0 again and writes nothing.
 */
namespace Quillfen.Persistence;

/// <summary>A persistent number.</summary>
public sealed class SavableFloat : Savable<float>
{
    public SavableFloat(string key, float defaultValue, SaveLocation location = SaveLocation.SaveData)
        : base(key, defaultValue, location)
    {
    }

    public SavableFloat(string key, float defaultValue, SaveData? saveData)
        : base(key, defaultValue, saveData)
    {
    }

    /// <summary>
    /// A null savable reads as 0, whatever default its owner had in mind for it.
    /// </summary>
    public static implicit operator float(SavableFloat? savable) => savable?.Value ?? 0f;

    /// <summary>Keeps the larger of the value and the argument. NaN never wins.</summary>
    public void UpdateMax(float value) => Value = float.MaxNumber(Value, value);

    /// <summary>Keeps the smaller of the value and the argument. NaN never wins.</summary>
    public void UpdateMin(float value) => Value = float.MinNumber(Value, value);

    protected override bool HasBeenSavedWithKey(string key) => Data?.HasFloat(key) ?? PrefStore.HasKey(key);

    protected override float Load(string key) => Data?.GetFloat(key) ?? PrefStore.GetFloat(key);

    protected override void Save(string key, float value)
    {
        if (Data is { } data)
            data.SetFloat(key, value);
        else
            PrefStore.SetFloat(key, value);
    }

    protected override void Delete(string key)
    {
        if (Data is { } data)
            data.DeleteFloat(key);
        else
            PrefStore.DeleteKey(key);
    }

    /// <summary>
    /// The comparison is exact, without a tolerance. NaN differs even from itself, so each write of
    /// NaN is stored and raises ValueChanged.
    /// </summary>
    protected override bool IsSameValue(float valueA, float valueB) => valueA == valueB;
}
