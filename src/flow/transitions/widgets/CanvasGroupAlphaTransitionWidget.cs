/*
 * Sets the group's alpha from the progress, where 0 gives AlphaOut and 1 gives AlphaIn. Saving
 * copies the present alpha into one end and keeps the other. Without a canvas group, neither does
 * anything.
 */
namespace Quillfen.Flow;

/// <summary>Fades its canvas group, never beyond the two ends.</summary>
[Requires<CanvasGroup>]
public sealed class CanvasGroupAlphaTransitionWidget : TransitionWidget
{
    [Authored, Range(0f, 1f)] public float AlphaIn { get; set; } = 1f;

    [Authored, Range(0f, 1f)] public float AlphaOut { get; set; }

    public override void SaveStateProperties(bool isIn)
    {
        if (GetComponent<CanvasGroup>() is { } group)
            (AlphaIn, AlphaOut) = Saved(isIn, group.Alpha, AlphaIn, AlphaOut);
    }

    protected override void UpdateTransitionProgress(float progress) =>
        GetComponent<CanvasGroup>()?.Alpha = Maths.Lerp(AlphaOut, AlphaIn, progress);
}
