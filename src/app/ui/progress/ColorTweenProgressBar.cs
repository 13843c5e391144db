/*
 * Progress first passes through the curve, and the result sets the blend. The default curve eases
 * between the ends, so 0 gives the first colour and 1 the second.
 */
namespace Quillfen.App;

/// <summary>Shows progress as a blend of two colours.</summary>
[Requires<ColorDisplayer>]
public sealed class ColorTweenProgressBar : ProgressBar
{
    [Authored] private Color colorFrom = Color.Black;
    [Authored] private Color colorTo = Color.White;
    [Authored] private Curve colorLerpByProgress = Curve.Eased((0f, 0f), (1f, 1f));

    protected override void UpdateProgressDisplay(float progress) =>
        GetComponent<ColorDisplayer>()?.Color = Color.Lerp(colorFrom, colorTo, colorLerpByProgress.Evaluate(progress));
}
