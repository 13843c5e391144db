/*
 * Shows a mix of ColorOut and ColorIn through a displayer, with progress 0 giving ColorOut. Saving
 * reads the colour back from that same displayer into one end, and FindDisplayer gets the field by
 * reference so that it can fill it.
 */
namespace Quillfen.Flow;

/// <summary>Blends its object's colour, never beyond the two ends.</summary>
public sealed class ColorTransitionWidget : TransitionWidget
{
    [Authored] public Color ColorIn { get; set; } = Color.White;

    [Authored] public Color ColorOut { get; set; } = Color.White.WithAlpha(0f);

    [Header("None: 自动获取（如无，自动Add）")]
    [Authored] private ColorDisplayer? colorDisplayer;

    public override void SaveStateProperties(bool isIn) =>
        (ColorIn, ColorOut) = Saved(isIn, this.FindDisplayer(ref colorDisplayer).Color, ColorIn, ColorOut);

    protected override void UpdateTransitionProgress(float progress) =>
        this.FindDisplayer(ref colorDisplayer).Display(Color.Lerp(ColorOut, ColorIn, progress));
}
