namespace Quillfen.Persistence;

/// <summary>
/// A persistent counter, score or flag that event lists can change. Float arguments round to the nearest whole number,
/// halves to the even one. A missing number or asset adds nothing and sets no record.
/// </summary>
[AssetMenu("Quillfen/Savable Asset/Int", "savable_int")]
public class SavableIntAsset : SavableAsset
{
    [Authored] public int DefaultValue { get; set; }

    public SavableInt Savable => field ??= new SavableInt(Name, DefaultValue, SaveLocation);

    public virtual int Value
    {
        get => Savable.Value;
        set => Savable.Value = value;
    }

    /// <summary>True above 0. Writes 1 or 0.</summary>
    public bool ValueAsBool
    {
        get => Value > 0;
        set => Value = value ? 1 : 0;
    }

    /// <summary>Unlike the float arguments, a write is truncated toward zero.</summary>
    public float ValueAsFloat
    {
        get => Value;
        set => Value = (int)value;
    }

    public static implicit operator int(SavableIntAsset? asset) => asset.IsPresent() ? asset.Value : 0;

    public void Add(int amount) => Value += amount;

    public void Add(float amount) => Add(Maths.RoundToInt(amount));

    public void Add(NumberBehaviour? numberBehaviour) => Add(NumberBehaviour.Get(numberBehaviour, 0f));

    public void Add(SavableIntAsset? savableIntAsset) => Add((int)savableIntAsset);

    public void Subtract(int amount) => Value -= amount;

    public void Subtract(float amount) => Add(-amount);

    public void Subtract(NumberBehaviour? numberBehaviour) => Subtract(NumberBehaviour.Get(numberBehaviour, 0f));

    public void Subtract(SavableIntAsset? savableIntAsset) => Subtract((int)savableIntAsset);

    /// <summary>
    /// Keeps the larger of the stored number and the argument, without regard to a ranged asset's bounds.
    /// </summary>
    public void UpdateMax(int value) => Savable.UpdateMax(value);

    public void UpdateMax(float value) => UpdateMax(Maths.RoundToInt(value));

    public void UpdateMax(NumberBehaviour? numberBehaviour) => UpdateMax(WholeOrStored(numberBehaviour));

    public void UpdateMax(SavableIntAsset? savableIntAsset) => UpdateMax(WholeOrStored(savableIntAsset));

    /// <summary>Keeps the smaller of the stored number and the argument, likewise.</summary>
    public void UpdateMin(int value) => Savable.UpdateMin(value);

    public void UpdateMin(float value) => UpdateMin(Maths.RoundToInt(value));

    public void UpdateMin(NumberBehaviour? numberBehaviour) => UpdateMin(WholeOrStored(numberBehaviour));

    public void UpdateMin(SavableIntAsset? savableIntAsset) => UpdateMin(WholeOrStored(savableIntAsset));

    public void NegateAsBool() => ValueAsBool = !ValueAsBool;

    [ContextCommand("Delete Value")]
    public virtual void Delete() => Savable.Delete();

    public override string ToString() => Name;

    private int WholeOrStored(NumberBehaviour? number) =>
        number.IsPresent() ? Maths.RoundToInt(number.ValueAsFloat) : Savable.Value;

    private int WholeOrStored(SavableIntAsset? asset) => asset.IsPresent() ? asset.Value : Savable.Value;
}
