namespace Quillfen.Foundation;

/// <summary>Hides the field while a reference is set.</summary>
public sealed class InvisibleByRefPropertyNotNull(string propertyName)
    : VisibleByRefPropertyNotNull(propertyName)
{
    public override bool VisibleOnMetCondition => false;
}
