namespace Quillfen.World;

/// <summary>
/// Fills a block: rows along x, rows stacked along y into a layer, layers along z. Centring on y counts every row of
/// the block as in a grid, not the rows of one layer, so a block of several layers starts further down.
/// </summary>
public sealed class TransformMatrixLayout : TransformLayout
{
    [Authored] public float OffsetX { get; set; } = 1f;

    [Authored] public bool CenteredX { get; set; }

    [Authored] public int XElementsCount { get; set; } = 3;

    [Authored] public float OffsetY { get; set; } = 1f;

    [Authored] public bool CenteredY { get; set; }

    [Authored] public int YElementsCount { get; set; } = 3;

    [Authored] public float OffsetZ { get; set; } = 1f;

    [Authored] public bool CenteredZ { get; set; }

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        int count = childTransforms.Count, columns = Math.Max(1, XElementsCount), rows = Math.Max(1, YElementsCount);
        var start = new Vector3(
            StartOf(XElementsCount - 1, OffsetX, CenteredX && count > 1),
            StartOf(GroupSteps(count, XElementsCount), OffsetY, CenteredY),
            StartOf(GroupSteps(count, (long)XElementsCount * YElementsCount), OffsetZ, CenteredZ));
        var step = new Vector3(OffsetX, OffsetY, OffsetZ);

        for (int i = 0; i < count; i++)
        {
            var cell = new Vector3(i % columns, i / columns % rows, i / columns / rows);
            Place(childTransforms[i], start + cell * step);
        }
    }
}
