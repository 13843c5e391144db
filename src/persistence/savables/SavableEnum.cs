/*
 * Reinterprets an enumeration member's bits as an int and back, leaving storage to the base class.
 */
using System.Runtime.CompilerServices;

namespace Quillfen.Persistence;

/// <summary>A persistent member of a 32-bit enumeration, stored as its number.</summary>
public sealed class SavableEnum<T> : SavableAsInt<T>
    where T : struct, Enum
{
    public SavableEnum(string saveKey, T defaultValue, SaveLocation location = SaveLocation.SaveData)
        : base(saveKey, defaultValue, location)
    {
    }

    public SavableEnum(string saveKey, T defaultValue, SaveData? saveData)
        : base(saveKey, defaultValue, saveData)
    {
    }

    /// <summary>
    /// BitCast throws when the sizes differ, so an enumeration based on byte or long fails here,
    /// not at construction.
    /// </summary>
    protected override int ToInt(T value) => Unsafe.BitCast<T, int>(value);

    protected override T FromInt(int stored) => Unsafe.BitCast<int, T>(stored);
}
