/*
 * Passes one string, chosen by the subclass, to the object's TextDisplayer, whose setter ignores a
 * text equal to the one shown and otherwise raises TextChanged.
 */
namespace Quillfen.Foundation;

/// <summary>Shows one text of the content.</summary>
[Requires<TextDisplayer>]
public abstract class ContentTextPropertyDisplayer<T> : ContentDisplayerChildBehavior<T>
{
    private readonly RequiredComponentGetter<TextDisplayer> displayerGetter = new();

    public TextDisplayer? Displayer => displayerGetter.GetComponent<GenericTextDisplayer>(GameObject);

    public override void UpdateDisplay(T? content) => Displayer.OrNull()?.Text = GetTextToDisplay(content);

    protected abstract string? GetTextToDisplay(T? content);
}
