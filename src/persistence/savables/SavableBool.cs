/*
 * Supplies the conversion between flag and int, while the base classes handle storage, the default
 * and change events.
 */
namespace Quillfen.Persistence;

/// <summary>A persistent flag, stored as 1 or 0. Any int above 0 reads as true.</summary>
public sealed class SavableBool : SavableAsInt<bool>
{
    public SavableBool(string key, bool defaultValue, SaveLocation location = SaveLocation.SaveData)
        : base(key, defaultValue, location)
    {
    }

    public SavableBool(string key, bool defaultValue, SaveData? saveData)
        : base(key, defaultValue, saveData)
    {
    }

    /// <summary>
    /// A null savable reads as false, but one with nothing stored reads as its default.
    /// </summary>
    public static implicit operator bool(SavableBool? savable) => savable?.Value ?? false;

    protected override int ToInt(bool value) => value ? 1 : 0;

    protected override bool FromInt(int stored) => stored > 0;
}
