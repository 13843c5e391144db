namespace Quillfen.Persistence;

/// <summary>A persistent whole number.</summary>
public sealed class SavableInt : SavableAsInt<int>
{
    public SavableInt(string key, int defaultValue = 0, SaveLocation location = SaveLocation.SaveData)
        : base(key, defaultValue, location)
    {
    }

    public SavableInt(string key, int defaultValue, SaveData? saveData)
        : base(key, defaultValue, saveData)
    {
    }

    public static implicit operator int(SavableInt? savable) => savable?.Value ?? 0;

    /// <summary>Keeps the larger of the value and the argument.</summary>
    public void UpdateMax(int value) => Value = Math.Max(Value, value);

    /// <summary>Keeps the smaller of the value and the argument.</summary>
    public void UpdateMin(int value) => Value = Math.Min(Value, value);

    protected override int ToInt(int value) => value;

    protected override int FromInt(int stored) => stored;
}
