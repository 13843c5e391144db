namespace Quillfen.Persistence;

/// <summary>The level, or the experience within it, as a number that cannot be written.</summary>
public sealed class SavableLevelExpNumberSync : NumberBehaviourSyncBase
{
    [Header("数据只能从savable单向同步过来，不能反向设置savable")]
    [Authored] private SavableLevelExp? savableLevelExp;
    [Authored] private NumberType numberType = NumberType.LevelExp;

    public enum NumberType
    {
        LevelNumber = 0,
        LevelExp = 1,
    }

    public override float MaxValueAsFloat
    {
        get => (ShowsLevel ? Source?.LevelNumberMax : Source?.LevelExpMax) ?? MinValueAsFloat;
        set { }
    }

    public override float MinValueAsFloat
    {
        get => ShowsLevel ? 1f : 0f;
        set { }
    }

    private bool ShowsLevel => numberType == NumberType.LevelNumber;

    private SavableLevelExp? Source => savableLevelExp.OrNull();

    public override float SyncValue() => (ShowsLevel ? Source?.LevelNumber : Source?.LevelExp) ?? MinValueAsFloat;

    protected override void OnActivate()
    {
        base.OnActivate();

        // A listener may have switched this object off, or off and on again.
        Source?.Savable.ValueChanged -= OnExpChanged;
        if (IsActiveAndEnabled)
            Source?.Savable.ValueChanged += OnExpChanged;
    }

    protected override void OnDeactivate() => Source?.Savable.ValueChanged -= OnExpChanged;

    // The asset tells us of changes, which spares a walk over the levels in every frame.
    protected override void OnFrame()
    {
    }

    private void OnExpChanged(Savable<int> savable, int oldValue) => CheckValueChange();
}
