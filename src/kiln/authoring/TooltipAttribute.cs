namespace Kiln;

/// <summary>Help that shows while the pointer rests on the field.</summary>
public sealed class TooltipAttribute(string text) : InspectorAttribute
{
    public string Text { get; } = text;
}
