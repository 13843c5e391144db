namespace Quillfen.Foundation;

/// <summary>Hides the field while a flag is set.</summary>
public sealed class InvisibleByBoolProperty(string propertyName)
    : VisibleByBoolProperty(propertyName)
{
    public override bool VisibleOnMetCondition => false;
}
