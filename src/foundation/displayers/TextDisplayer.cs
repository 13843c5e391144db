using System.Globalization;

namespace Quillfen.Foundation;

/// <summary>Shows a text on its object, so that callers need not know which component draws it.</summary>
public abstract class TextDisplayer : Scriptling
{
    public delegate void BasicEventHandler(TextDisplayer textDisplayer);

    /// <summary>Raised after a write of a text other than the one that was shown.</summary>
    public event BasicEventHandler? TextChanged;

    /// <summary>Null when there is nothing to show it on. Null and the empty text differ.</summary>
    public string? Text
    {
        get => GetDisplayingText();
        set
        {
            if (GetDisplayingText() == value)
                return;

            Display(value);
            TextChanged?.Invoke(this);
        }
    }

    /// <summary>The object's displayer. One that has none gets a generic one.</summary>
    public static TextDisplayer GetOrAdd(GameObject target) =>
        target.GetComponent<TextDisplayer>() ?? target.AddComponent<GenericTextDisplayer>();

    public void Display(TextAsset textAsset) => Text = textAsset.Text;

    /// <summary>Shows the object's text form; the empty text for null.</summary>
    public void Display(object? textObject) => Text = Convert.ToString(textObject, CultureInfo.InvariantCulture);

    protected abstract void Display(string? text);

    protected abstract string? GetDisplayingText();
}
