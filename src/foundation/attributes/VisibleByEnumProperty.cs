namespace Quillfen.Foundation;

/// <summary>Shows the field while an enumeration holds one of the given members, counted in declared order.</summary>
public class VisibleByEnumProperty(string propertyName, params int[] enumIndexes) : VisibilityByProperty(propertyName)
{
    public IReadOnlyList<int> TargetEnumValueIndexes { get; } = [.. enumIndexes];

    public override bool VisibleOnMetCondition => true;
}
