namespace Quillfen.Flow;

/// <summary>Met while the object last handed to it is one of a list.</summary>
public sealed class SwitchConditionObjects : SwitchConditionValueInList<KilnObject?>
{
    public KilnObject? CurrentObject { get; set => ChangeObject(ref field, value); }

    protected override KilnObject? CurrentValue => CurrentObject.OrNull();

    protected override string ValueTypeName =>
        activeValues.Find(value => value.IsPresent())?.GetType().Name ?? "Objects";
}
