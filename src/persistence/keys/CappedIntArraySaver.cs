namespace Quillfen.Persistence;

/// <summary>A few small numbers stored as the digits of one int, the first element being the lowest digit.</summary>
public sealed class CappedIntArraySaver
{
    private readonly int maxValue;
    private readonly string key;
    private readonly int[] values;

    /// <summary>Makes the array and loads it.</summary>
    /// <exception cref="ArgumentOutOfRangeException">
    /// The array is empty, or at its fullest would not fit an int.
    /// </exception>
    public CappedIntArraySaver(int maxValue, int arraySize, string key)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(arraySize);
        if (Math.Pow(maxValue + 1.0, arraySize) - 1.0 > int.MaxValue)
        {
            throw new ArgumentOutOfRangeException(
                nameof(arraySize), $"{arraySize} values of 0..{maxValue} do not fit into one int.");
        }

        this.maxValue = maxValue;
        this.key = key;
        values = new int[arraySize];
        Load();
    }

    public int ArraySize => values.Length;

    private long Radix => maxValue + 1L;

    /// <summary>The index is clamped.</summary>
    public int GetValueAt(int index) => values[Maths.Clamp(index, 0, ArraySize - 1)];

    /// <summary>Index and value are clamped. Nothing is stored before <see cref="Save"/>.</summary>
    public void SetValueAt(int index, int newValue) =>
        values[Maths.Clamp(index, 0, ArraySize - 1)] = Maths.Clamp(newValue, 0, maxValue);

    public void Load()
    {
        long rest = BasicDataTypeStorage.GetInt(key);
        for (int i = 0; i < ArraySize - 1; i++)
        {
            values[i] = (int)(rest % Radix);
            rest /= Radix;
        }

        values[^1] = (int)rest;
    }

    public void Save()
    {
        long encoded = 0L;
        for (int i = ArraySize - 1; i >= 0; i--)
            encoded = encoded * Radix + values[i];

        BasicDataTypeStorage.SetInt(key, (int)encoded);
    }

    /// <summary>Zeroes the elements and deletes the key.</summary>
    public void Clear()
    {
        Array.Clear(values);
        BasicDataTypeStorage.DeleteInt(key);
    }
}
