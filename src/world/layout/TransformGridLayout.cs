namespace Quillfen.World;

/// <summary>Fills rows on one local plane. X runs along a row and Y from row to row, whichever the plane.</summary>
public sealed class TransformGridLayout : TransformLayout
{
    [Authored] public LayoutPlane Plane { get; set; }

    [Authored] public float OffsetX { get; set; } = 1f;

    /// <summary>Centres a full row, even when there are fewer children than that.</summary>
    [Authored] public bool CenteredX { get; set; }

    [Authored, StepperInt(1, 1, int.MaxValue)] public int XElementsCount { get; set; } = 3;

    [Authored] public float OffsetY { get; set; } = 1f;

    [Authored] public bool CenteredY { get; set; }

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        int count = childTransforms.Count, columns = Math.Max(1, XElementsCount);
        float startX = StartOf(XElementsCount - 1, OffsetX, CenteredX && count > 1);
        float startY = StartOf(GroupSteps(count, XElementsCount), OffsetY, CenteredY);

        for (int i = 0; i < count; i++)
        {
            float x = startX + i % columns * OffsetX, y = startY + i / columns * OffsetY;
            Place(childTransforms[i], Plane switch
            {
                LayoutPlane.XZ => new Vector3(x, 0f, y),
                LayoutPlane.YZ => new Vector3(0f, y, x),
                _ => new Vector3(x, y, 0f),
            });
        }
    }
}
