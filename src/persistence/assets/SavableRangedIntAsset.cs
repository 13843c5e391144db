namespace Quillfen.Persistence;

/// <summary>
/// A persistent int between two bounds that persist too. Where they cross, the minimum is tested first.
/// </summary>
[AssetMenu("Quillfen/Savable Asset/Ranged Int", "savable_int")]
public class SavableRangedIntAsset : SavableIntAsset
{
    [Authored] public int DefaultMinValue { get; set; }

    [Authored] public int DefaultMaxValue { get; set; } = 100;

    public override int Value
    {
        get => Maths.Clamp(base.Value, MinValue, MaxValue);
        set => base.Value = Maths.Clamp(value, MinValue, MaxValue);
    }

    public int MinValue
    {
        get => SavableMinValue.Value;
        set => SetBound(SavableMinValue, value);
    }

    public int MaxValue
    {
        get => SavableMaxValue.Value;
        set => SetBound(SavableMaxValue, value);
    }

    public float MinValueAsFloat
    {
        get => MinValue;
        set => MinValue = Maths.RoundToInt(value);
    }

    public float MaxValueAsFloat
    {
        get => MaxValue;
        set => MaxValue = Maths.RoundToInt(value);
    }

    private SavableInt SavableMinValue => field ??= new SavableInt(Name + "_min", DefaultMinValue, SaveLocation);

    private SavableInt SavableMaxValue => field ??= new SavableInt(Name + "_max", DefaultMaxValue, SaveLocation);

    /// <summary>
    /// Adds, going on at the minimum after the maximum and back. Does nothing while the bounds cross.
    /// </summary>
    public void LoopAdd(int amount)
    {
        long min = MinValue;
        long count = MaxValue - min + 1;
        if (count > 0)
        {
            long offset = (Value - min + amount) % count;
            Value = (int)(min + (offset + count) % count);
        }
    }

    public void LoopAdd(NumberBehaviour? numberBehaviour) =>
        LoopAdd(Maths.RoundToInt(NumberBehaviour.Get(numberBehaviour, 0f)));

    /// <summary>Never picks the maximum, unless it is the minimum too.</summary>
    public void Randomize() => Value = Rng.Range(MinValue, MaxValue);

    public void RandomizeIncludingMax() => Value = Rng.RangeInclusive(MinValue, MaxValue);

    /// <summary>Deletes the value and both bounds.</summary>
    public override void Delete()
    {
        base.Delete();
        DeleteMax();
        DeleteMin();
    }

    public void DeleteMax() => SavableMaxValue.Delete();

    public void DeleteMin() => SavableMinValue.Delete();

    public override string ToString() => $"{Name} ({MinValue} ~ {MaxValue})";

    private void SetBound(SavableInt bound, int value)
    {
        bound.Value = value;

        // Reading clamps, so this stores the value that the new bounds allow.
        Value = Value;
    }
}
