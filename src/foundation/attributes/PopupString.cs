namespace Quillfen.Foundation;

/// <summary>The values from which a text field is chosen.</summary>
public sealed class PopupString(params string[] options) : InspectorAttribute
{
    public IReadOnlyList<string> Options { get; } = [.. options];
}
