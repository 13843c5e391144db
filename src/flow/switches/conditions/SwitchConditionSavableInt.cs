/*
 * Feeds a saved int to the float comparison of its base class and, between activation and
 * deactivation, reports a condition change from two sources: the asset's own change event and the
 * save slot message.
 */
namespace Quillfen.Flow;

/// <summary>Compares a saved int, through changes of the save slot too. A missing asset counts as 0.</summary>
public sealed class SwitchConditionSavableInt : SwitchConditionFloatBase
{
    [Authored] private SavableIntAsset? savableIntAsset;

    /// <summary>
    /// The int is converted to float, which holds every whole number only up to 16777216, so
    /// 16777217 compares as 16777216.
    /// </summary>
    protected override float Value => savableIntAsset.OrNull()?.Value ?? 0;

    protected override string ValueName => savableIntAsset.OrNull()?.Name ?? "未指定";

    [Obsolete("CompareValue property can be set directly.")]
    public void SetCompareValue(float value) => CompareValue = value;

    [Obsolete("CompareValue property can be set directly.")]
    public void SetCompareValue(int value) => CompareValue = value;

    protected override void OnActivate()
    {
        savableIntAsset?.Savable.ValueChanged += OnValueChanged;
        Messenger.AddListener(SaveFile.MessageSaveSlotChanged, OnSaveSlotChanged);
    }

    /// <summary>
    /// Must mirror OnActivate handler for handler, or a deactivated condition would go on
    /// announcing.
    /// </summary>
    protected override void OnDeactivate()
    {
        savableIntAsset?.Savable.ValueChanged -= OnValueChanged;
        Messenger.RemoveListener(SaveFile.MessageSaveSlotChanged, OnSaveSlotChanged);
    }

    private void OnValueChanged(Savable<int> savable, int oldValue) => OnConditionChanged();

    private void OnSaveSlotChanged(object? data) => OnConditionChanged();
}
