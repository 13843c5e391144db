namespace Quillfen.Persistence;

/// <summary>A ranged asset as a number. The bounds are the asset's and cannot be written from here.</summary>
public sealed class SavableRangedIntAssetNumberSync : NumberBehaviourSyncBase
{
    [Header("设置Value可以对savable赋值")]
    [Authored] private SavableRangedIntAsset? savableRangedIntAsset;

    public override float MaxValueAsFloat
    {
        get => Source?.MaxValue ?? 1f;
        set => RefuseBound();
    }

    public override float MinValueAsFloat
    {
        get => Source?.MinValue ?? 0f;
        set => RefuseBound();
    }

    private SavableRangedIntAsset? Source => savableRangedIntAsset.OrNull();

    public void NegateAsBool() => Source?.NegateAsBool();

    public void Delete() => Source?.Delete();

    public override float SyncValue() => Source?.Value ?? 0f;

    protected override void OnValueSet(float value) => Source?.ValueAsFloat = value;

    private void RefuseBound() => Log.Warning("Cannot set any value by SavableIntAssetNumberSync!", this);
}
