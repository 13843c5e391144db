namespace Quillfen.Foundation;

/// <summary>Shows the field while a reference is set.</summary>
public class VisibleByRefPropertyNotNull(string propertyName) : VisibilityByProperty(propertyName)
{
    public override bool VisibleOnMetCondition => true;
}
