namespace Quillfen.Foundation;

/// <summary>Shows or hides a field by a condition on another data field of the same object.</summary>
public abstract class VisibilityByProperty(string propertyName) : InspectorAttribute
{
    /// <summary>The data name of the field that the condition looks at.</summary>
    public string PropertyName { get; } = propertyName;

    /// <summary>Whether meeting the condition shows the field, rather than hides it.</summary>
    public abstract bool VisibleOnMetCondition { get; }
}
