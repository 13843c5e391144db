/*
 * Turns each progress value into a colour, from colorOut at 0 to colorIn at 1, and hands it to the
 * displayer.
 */
namespace Quillfen.Flow;

/// <summary>Blends its object's colour, never beyond the two ends.</summary>
public sealed class ColorTransitionManager : ValueTransitionManager
{
    [Authored] private Color colorIn = Color.White;
    [Authored] private Color colorOut = Color.White.WithAlpha(0f);

    [Header(TransitionTargets.DisplayerHeader)]
    [Authored] private ColorDisplayer? colorDisplayer;

    /// <summary>
    /// The blend is clamped, so an easing that overshoots to 1.2 still shows colorIn.
    /// </summary>
    protected override void OnProgressValueUpdated(float progress) =>
        this.FindDisplayer(ref colorDisplayer).Display(Color.Lerp(colorOut, colorIn, progress));

    protected override void OnAddedInEditor() => easeIn = easeOut = Varnel.EaseType.linear;
}
