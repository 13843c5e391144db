/*
 * Shows the gradient's colour at the current progress through a displayer, and can store the
 * displayed colour back as an end key.
 */
namespace Quillfen.Flow;

/// <summary>Tints its object along a gradient, which runs from hidden to shown.</summary>
public sealed class ColorGradientTransitionWidget : TransitionWidget
{
    [Authored] private Gradient gradient = new();

    [Header(TransitionTargets.DisplayerHeader)]
    [Authored] private ColorDisplayer? colorDisplayer;

    public override void SaveStateProperties(bool isIn)
    {
        var saved = new GradientKey(isIn ? 1f : 0f, this.FindDisplayer(ref colorDisplayer).Color);
        // Dropping a key at the same time first makes a second save replace the end, while keys in
        // between stay.
        gradient.SetKeys([.. gradient.Keys.Where(key => key.Time != saved.Time), saved]);
    }

    protected override void UpdateTransitionProgress(float progress) =>
        this.FindDisplayer(ref colorDisplayer).Display(gradient.Evaluate(progress));
}
