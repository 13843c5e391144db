namespace Quillfen.Persistence;

/// <summary>An int asset as a number, clamped to this component's bounds. A write is truncated toward zero.</summary>
public sealed class SavableIntAssetNumberSync : NumberBehaviourSyncBase
{
    [Header("设置Value可以对savable赋值")]
    [Authored] private SavableIntAsset? savableIntAsset;
    [Authored] private float maxValue = 1f;
    [Authored] private float minValue;

    public override float MaxValueAsFloat
    {
        get => maxValue;
        set => maxValue = value;
    }

    public override float MinValueAsFloat
    {
        get => minValue;
        set => minValue = value;
    }

    public void NegateAsBool() => savableIntAsset.OrNull()?.NegateAsBool();

    public void Delete() => savableIntAsset.OrNull()?.Delete();

    public override float SyncValue() => Maths.Clamp((int)savableIntAsset, minValue, maxValue);

    protected override void OnValueSet(float value) =>
        savableIntAsset.OrNull()?.ValueAsFloat = Maths.Clamp(value, minValue, maxValue);
}
