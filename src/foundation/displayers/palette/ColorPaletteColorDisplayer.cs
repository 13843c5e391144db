namespace Quillfen.Foundation;

/// <summary>Gives its object a palette colour, on activation and whenever it gets another.</summary>
public sealed class ColorPaletteColorDisplayer : Scriptling
{
    [Authored, FormerName("palleteColor")] private ColorPaletteColor? paletteColor;

    public ColorPaletteColor? PaletteColor
    {
        get => paletteColor;
        set
        {
            if (paletteColor == value)
                return;

            paletteColor = value;
            DisplayColor();
        }
    }

    public void SetPaletteColor(ColorPaletteColor? paletteColor) => PaletteColor = paletteColor;

    /// <summary>Uses the object's colour displayer or, without one, its UI graphic and its sprite renderer.</summary>
    [ContextCommand("Display Color")]
    public void DisplayColor()
    {
        if (paletteColor.IsMissing())
            return;

        if (GetComponent<ColorDisplayer>() is { } displayer)
        {
            displayer.Display(paletteColor);
            return;
        }

        GetComponent<Text>()?.Color = paletteColor;
        GetComponent<Graphic>()?.Color = paletteColor;
        GetComponent<SpriteRenderer>()?.Color = paletteColor;
    }

    protected override void OnActivate() => DisplayColor();
}
