/*
 * Places the rectangle between anchorPosOut at progress 0 and anchorPosIn at progress 1. Saving
 * copies its present anchored position into one end.
 */
namespace Quillfen.Flow;

/// <summary>Slides its UI rectangle between two anchored positions.</summary>
[Requires<RectTransform>]
public sealed class RectMoveTransitionWidget : TransitionWidget
{
    [Authored] private Vector2 anchorPosIn;
    [Authored] private Vector2 anchorPosOut;

    /// <summary>
    /// Here and in the setters below, a write only stores the value; the rectangle moves at the
    /// next progress update.
    /// </summary>
    public Vector2 AnchorPosIn { get => anchorPosIn; set => anchorPosIn = value; }

    public Vector2 AnchorPosOut { get => anchorPosOut; set => anchorPosOut = value; }

    /// <summary>
    /// Goes to the field because a single coordinate cannot be assigned through a property that
    /// returns a struct.
    /// </summary>
    public float AnchorPosInX { get => anchorPosIn.X; set => anchorPosIn.X = value; }

    public float AnchorPosInY { get => anchorPosIn.Y; set => anchorPosIn.Y = value; }

    public float AnchorPosOutX { get => anchorPosOut.X; set => anchorPosOut.X = value; }

    public float AnchorPosOutY { get => anchorPosOut.Y; set => anchorPosOut.Y = value; }

    public override void SaveStateProperties(bool isIn)
    {
        if (GetComponent<RectTransform>() is { } rect)
            (isIn ? ref anchorPosIn : ref anchorPosOut) = rect.AnchoredPosition;
    }

    protected override void UpdateTransitionProgress(float progress) =>
        GetComponent<RectTransform>()?.AnchoredPosition = Vector2.Lerp(anchorPosOut, anchorPosIn, progress);

    protected override void OnAddedInEditor()
    {
        // Both ends take the present position, so a new widget has no movement until one is
        // edited.
        SaveStateProperties(isIn: true);
        SaveStateProperties(isIn: false);
    }
}
