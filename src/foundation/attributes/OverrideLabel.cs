namespace Quillfen.Foundation;

/// <summary>A label to show in place of the field's name.</summary>
public sealed class OverrideLabel(string label) : InspectorAttribute
{
    public string Label { get; } = label;
}
