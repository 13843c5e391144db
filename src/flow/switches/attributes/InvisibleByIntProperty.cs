namespace Quillfen.Flow;

/// <summary>Hides the field while an int equals a value.</summary>
public sealed class InvisibleByIntProperty(string propertyname, int targetValue)
    : VisibleByIntProperty(propertyname, targetValue)
{
    public override bool VisibleOnMetCondition => false;
}
