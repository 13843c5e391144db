namespace Quillfen.Flow;

/// <summary>Hides the field while an int equals a value.</summary>
public sealed class InvisibleByIntProperty(string propertyName, int targetValue)
    : VisibleByIntProperty(propertyName, targetValue)
{
    public override bool VisibleOnMetCondition => false;
}
