namespace Quillfen.Foundation;

/// <summary>
/// Shows a text on its object's UI text or, failing that, its 3D text, and keeps to the first that it finds. With
/// neither it shows nothing and reads null.
/// </summary>
public sealed class GenericTextDisplayer : TextDisplayer
{
    private Component? Target => field = field.OrNull() ?? GetComponent<Text>() ?? (Component?)GetComponent<TextMesh>();

    protected override void Display(string? text)
    {
        if (Target is Text label)
            label.Content = text ?? "";
        else if (Target is TextMesh mesh)
            mesh.Content = text ?? "";
    }

    protected override string? GetDisplayingText() => Target switch
    {
        Text label => label.Content,
        TextMesh mesh => mesh.Content,
        _ => null,
    };
}
