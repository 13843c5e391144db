namespace Quillfen.Foundation;

/// <summary>
/// Shows a text on its object's UI text or, failing that, its 3D text. Its setter and its getter each bind to the component
/// that their own first use finds and keep to it for life: once that component is gone they show nothing and read null,
/// rather than move to another. With neither it shows nothing and reads null.
/// </summary>
public sealed class GenericTextDisplayer : TextDisplayer
{
    private DisplayTextDelegate? setText;
    private GetDisplayingTextDelegate? getText;

    public delegate void DisplayTextDelegate(string? text);

    public delegate string? GetDisplayingTextDelegate();

    /// <summary>Null, and looked for again at the next use, while the object has no text to show on.</summary>
    private DisplayTextDelegate? DisplayText => setText ??= BindSetter();

    /// <summary>Null, and looked for again at the next use, while the object has no text to read.</summary>
    private GetDisplayingTextDelegate? GetText => getText ??= BindGetter();

    protected override void Display(string? text) => DisplayText?.Invoke(text);

    protected override string? GetDisplayingText() => GetText?.Invoke();

    // Apart from the properties, whose every use would otherwise make the lambdas' captures anew.
    private DisplayTextDelegate? BindSetter() =>
        GetComponent<Text>() is { } label ? text => SetUiTextText(label, text)
        : GetComponent<TextMesh>() is { } mesh ? text => SetTextMeshText(mesh, text)
        : null;

    private GetDisplayingTextDelegate? BindGetter() =>
        GetComponent<Text>() is { } label ? () => GetUiTextText(label)
        : GetComponent<TextMesh>() is { } mesh ? () => GetTextMeshText(mesh)
        : null;

    private static void SetUiTextText(Text label, string? text) => label.OrNull()?.Content = text ?? "";

    private static string? GetUiTextText(Text label) => label.OrNull()?.Content;

    private static void SetTextMeshText(TextMesh mesh, string? text) => mesh.OrNull()?.Content = text ?? "";

    private static string? GetTextMeshText(TextMesh mesh) => mesh.OrNull()?.Content;
}
