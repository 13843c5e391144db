using System.Runtime.InteropServices;

namespace Quillfen.Foundation;

/// <summary>Lifts a UI text's letters by a curve that runs from the left edge of its rectangle to the right.</summary>
[ComponentMenu("UI/Effects/Curved Text"), Requires<Text>]
public sealed class CurvedText : MeshEffect
{
    /// <summary>Both axes are in the rectangle's units. The last key is taken to lie at the right edge.</summary>
    [Authored] private Curve curveForText = Curve.Linear(0f, 0f, 1f, 10f);

    [Authored] private float curveMultiplier = 1f;

    private Curve? fittedCurve;

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        if (IsActiveAndEnabled)
            ApplyCurve(vertices);
    }

    public void ApplyCurve(List<UiVertex> vertices)
    {
        if (GetComponent<RectTransform>()?.Rect is not { } rect)
            return;

        if (fittedCurve?.Keys is not [.., var last] || last.Time != rect.Width)
            fittedCurve = FittedTo(rect.Width);

        foreach (ref UiVertex vertex in CollectionsMarshal.AsSpan(vertices))
            vertex.Position += Vector3.Up * (fittedCurve.Evaluate(vertex.Position.X - rect.X) * curveMultiplier);
    }

    // A copy, because a rectangle that is narrow for a moment would otherwise reorder the authored keys for good.
    private Curve FittedTo(float width) => curveForText.Keys is [.., var last]
        ? new([.. curveForText.Keys.SkipLast(1), last with { Time = width }])
        : curveForText;
}
