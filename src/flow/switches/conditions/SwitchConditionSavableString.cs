/*
 * Looks up the saved text in a list that can also be edited at run time. While active, it listens
 * to the asset's change event and to the save slot message. Changed texts and edited list entries
 * share one announcement path that switchOnValueChange can mute.
 */
namespace Quillfen.Flow;

/// <summary>Met while a saved text is exactly one of a list.</summary>
public sealed class SwitchConditionSavableString : SwitchCondition
{
    [Authored] private SavableStringAsset? savableStringAsset;
    [Authored] private List<string?> compareStrings = ["some text"];

    /// <summary>A change of the save slot is announced either way.</summary>
    [Authored] private bool switchOnValueChange = true;

    /// <summary>
    /// Contains compares by string equality, so case and spaces count: "Some text" does not match
    /// "some text".
    /// </summary>
    public override bool HasMetCondition =>
        savableStringAsset.IsPresent() && compareStrings.Contains(savableStringAsset.Value);

    public override string ConditionDescription => savableStringAsset.IsPresent()
        ? $"{savableStringAsset.Name} 等于: {string.Join(" 或 ", compareStrings)}"
        : "未指定 savableStringAsset，永远为false";

    /// <summary>Pads the list with empty texts as far as needed. A negative index does nothing.</summary>
    public void SetCompareStringAt(int index, string? value)
    {
        if (index < 0)
            return;

        // Indexing past the end would throw, so the list grows first: with one entry and index 2,
        // two empty texts are added and the last of them is then replaced.
        while (compareStrings.Count <= index)
            compareStrings.Add("");
        // Setting an entry to the text it already holds announces nothing.
        if (compareStrings[index] == value)
            return;

        compareStrings[index] = value;
        AnnounceValueChange();
    }

    public void SetCompareString0(string? value) => SetCompareStringAt(0, value);

    protected override void OnActivate()
    {
        savableStringAsset?.Savable.ValueChanged += OnValueChanged;
        Messenger.AddListener(SaveFile.MessageSaveSlotChanged, OnSaveSlotChanged);
    }

    protected override void OnDeactivate()
    {
        savableStringAsset?.Savable.ValueChanged -= OnValueChanged;
        Messenger.RemoveListener(SaveFile.MessageSaveSlotChanged, OnSaveSlotChanged);
    }

    private void OnValueChanged(object savable, string? oldValue) => AnnounceValueChange();

    private void OnSaveSlotChanged(object? data) => OnConditionChanged();

    private void AnnounceValueChange()
    {
        if (switchOnValueChange)
            OnConditionChanged();
    }
}
