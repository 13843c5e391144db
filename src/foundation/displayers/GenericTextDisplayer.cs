namespace Quillfen.Foundation;

/// <summary>
/// Shows a text on its object's UI text or, failing that, its 3D text. It settles on that kind at the first use that
/// finds one and keeps to it for life, even once the component is gone. With neither it shows nothing and reads null.
/// </summary>
public sealed class GenericTextDisplayer : TextDisplayer
{
    private DisplayTextDelegate? setText;
    private GetDisplayingTextDelegate? getText;

    public delegate void DisplayTextDelegate(string? text);

    public delegate string? GetDisplayingTextDelegate();

    /// <summary>Null, and looked for again at the next use, while the object has no text to show on.</summary>
    private DisplayTextDelegate? DisplayText => setText ??=
        GetComponent<Text>() is not null ? SetUiTextText
        : GetComponent<TextMesh>() is not null ? SetTextMeshText
        : null;

    /// <summary>Null, and looked for again at the next use, while the object has no text to read.</summary>
    private GetDisplayingTextDelegate? GetText => getText ??=
        GetComponent<Text>() is not null ? GetUiTextText
        : GetComponent<TextMesh>() is not null ? GetTextMeshText
        : null;

    protected override void Display(string? text) => DisplayText?.Invoke(text);

    protected override string? GetDisplayingText() => GetText?.Invoke();

    private void SetUiTextText(string? text) => GetComponent<Text>()?.Content = text ?? "";

    private string? GetUiTextText() => GetComponent<Text>()?.Content;

    private void SetTextMeshText(string? text) => GetComponent<TextMesh>()?.Content = text ?? "";

    private string? GetTextMeshText() => GetComponent<TextMesh>()?.Content;
}
