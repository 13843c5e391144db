namespace Quillfen.Foundation;

/// <summary>Shows the field while a flag is set.</summary>
public class VisibleByBoolProperty(string propertyName) : VisibilityByProperty(propertyName)
{
    public override bool VisibleOnMetCondition => true;
}
