namespace Quillfen.Foundation;

/// <summary>Hides the field while an enumeration holds one of the given members, counted in declared order.</summary>
public sealed class InvisibleByEnumProperty(string propertyName, params int[] enumIndexes)
    : VisibleByEnumProperty(propertyName, enumIndexes)
{
    public override bool VisibleOnMetCondition => false;
}
