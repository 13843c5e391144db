/*
 * Derives a size of the wanted proportion from its own or its parent's rectangle each time layout
 * rules are applied, and stores it through SizeDelta.
 */
namespace Kiln;

/// <summary>Keeps its rectangle in proportion.</summary>
public sealed class AspectRatioFitter : UiComponent, ILayoutRule
{
    [Authored] public AspectMode AspectMode { get; set; } = AspectMode.FitInParent;

    /// <summary>Width / height. At 0 or less the rectangle is left alone.</summary>
    [Authored] public float AspectRatio { get; set; } = 1f;

    void ILayoutRule.Apply()
    {
        // Written as a negation so that NaN is turned away too.
        if (AspectMode == AspectMode.None || !(AspectRatio > 0f))
            return;

        Vector2 own = RectTransform.Rect.Size, parent = RectTransform.ParentRect.Size;
        // With ratio 1 in a 200 by 100 parent, FitInParent gives 100 and the last case 200.
        float width = AspectMode switch
        {
            AspectMode.WidthControlsHeight => own.X,
            AspectMode.HeightControlsWidth => own.Y * AspectRatio,
            AspectMode.FitInParent => MathF.Min(parent.X, parent.Y * AspectRatio),
            _ => MathF.Max(parent.X, parent.Y * AspectRatio),
        };
        var wanted = new Vector2(width, width / AspectRatio);
        // Setting SizeDelta places the tree again, so tiny differences are ignored.
        if (!wanted.IsNear(own, 1e-3f))
            RectTransform.SizeDelta = wanted - RectTransform.AnchorSize;
    }
}
