namespace Quillfen.World;

/// <summary>
/// Stacks the children end to end by the sizes of their box colliders. Those without one are skipped.
/// </summary>
public sealed class BoxColliderLineLayout : TransformLayout
{
    [Authored] public LayoutAxis Axis { get; set; } = LayoutAxis.Y;

    /// <summary>Centres each box on the line. Otherwise each child's origin lies where the last box ends.</summary>
    [Authored] public bool AlignByColliderCenter { get; set; } = true;

    [Authored] public bool Inverse { get; set; }

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        Vector3 direction = Inverse ? -DirectionOf(Axis) : DirectionOf(Axis);
        Vector3 cursor = Vector3.Zero;
        foreach (Transform child in childTransforms)
        {
            if (child.GetComponent<BoxCollider>() is not { } box)
                continue;

            Vector3 length = box.Size * direction;
            child.LocalPosition = AlignByColliderCenter ? cursor + length / 2f - box.Center : cursor;
            cursor += length;
        }
    }
}
