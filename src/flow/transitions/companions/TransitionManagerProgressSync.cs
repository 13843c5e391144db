namespace Quillfen.Flow;

/// <summary>A value transition's progress as a read-only number, overshoot included.</summary>
public sealed class TransitionManagerProgressSync : NumberBehaviourSyncBase
{
    [Authored] private ValueTransitionManager? valueTransition;

    public override float MaxValueAsFloat { get => 1f; set { } }

    public override float MinValueAsFloat { get => 0f; set { } }

    public override float SyncValue() => valueTransition.OrNull()?.ProgressValue ?? 0f;
}
