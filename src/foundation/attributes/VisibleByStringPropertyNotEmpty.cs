namespace Quillfen.Foundation;

/// <summary>Shows the field while a text is not empty.</summary>
public class VisibleByStringPropertyNotEmpty(string propertyName) : VisibilityByProperty(propertyName)
{
    public override bool VisibleOnMetCondition => true;
}
