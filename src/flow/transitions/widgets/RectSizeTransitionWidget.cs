/*
 * Sets the size delta between sizeDeltaOut at progress 0 and sizeDeltaIn at progress 1, and can
 * save the present one as either end.
 */
namespace Quillfen.Flow;

/// <summary>Resizes its UI rectangle between two size deltas.</summary>
[Requires<RectTransform>]
public sealed class RectSizeTransitionWidget : TransitionWidget
{
    [Authored] private Vector2 sizeDeltaIn;
    [Authored] private Vector2 sizeDeltaOut;

    public override void SaveStateProperties(bool isIn)
    {
        if (GetComponent<RectTransform>() is { } rect)
            (isIn ? ref sizeDeltaIn : ref sizeDeltaOut) = rect.SizeDelta;
    }

    protected override void UpdateTransitionProgress(float progress) =>
        GetComponent<RectTransform>()?.SizeDelta = Vector2.Lerp(sizeDeltaOut, sizeDeltaIn, progress);

    protected override void OnAddedInEditor()
    {
        // Filling both ends keeps the rectangle at its present size until one is edited.
        SaveStateProperties(isIn: true);
        SaveStateProperties(isIn: false);
    }
}
