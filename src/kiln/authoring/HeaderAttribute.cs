namespace Kiln;

/// <summary>A heading above the field.</summary>
public sealed class HeaderAttribute(string text) : InspectorAttribute
{
    public string Text { get; } = text;
}
