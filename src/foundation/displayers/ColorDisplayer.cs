namespace Quillfen.Foundation;

/// <summary>Shows a colour on its object, so that callers need not know which component draws it.</summary>
public abstract class ColorDisplayer : Scriptling
{
    public Color Color
    {
        get => GetDisplayingColor();
        set => Display(value);
    }

    /// <summary>The object's displayer. One that has none gets a generic one.</summary>
    public static ColorDisplayer GetOrAdd(GameObject target) =>
        target.GetComponent<ColorDisplayer>() ?? target.AddComponent<GenericColorDisplayer>();

    public abstract void Display(Color color);

    protected abstract Color GetDisplayingColor();
}
