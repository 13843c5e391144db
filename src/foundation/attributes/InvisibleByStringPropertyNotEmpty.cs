namespace Quillfen.Foundation;

/// <summary>Hides the field while a text is not empty.</summary>
public sealed class InvisibleByStringPropertyNotEmpty(string propertyName)
    : VisibleByStringPropertyNotEmpty(propertyName)
{
    public override bool VisibleOnMetCondition => false;
}
