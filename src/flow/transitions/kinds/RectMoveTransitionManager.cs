/*
 * Sets the anchored position from each progress value, with anchorPosOut at 0 and anchorPosIn at
 * 1.
 */
namespace Quillfen.Flow;

/// <summary>Slides its UI rectangle between two anchored positions.</summary>
public sealed class RectMoveTransitionManager : ValueTransitionManager
{
    [Authored] private Vector2 anchorPosIn;
    [Authored] private Vector2 anchorPosOut;

    protected override void OnProgressValueUpdated(float progress) =>
        GetComponent<RectTransform>()?.AnchoredPosition = Vector2.Lerp(anchorPosOut, anchorPosIn, progress);
}
