/*
 * Spaces the children it is handed from a common start, with their other two local coordinates at
 * 0.
 */
namespace Quillfen.World;

/// <summary>Puts the children on one local axis, an equal distance apart.</summary>
public sealed class TransformLineLayout : TransformLayout
{
    [Authored] public LayoutAxis Axis { get; set; }

    [Authored] public float Offset { get; set; } = 1f;

    [Authored] public bool Centered { get; set; }

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        // Three centred children with Offset 2 start at -2 and land at -2, 0 and 2.
        float start = StartOf(childTransforms.Count - 1, Offset, Centered);
        for (int i = 0; i < childTransforms.Count; i++)
            Place(childTransforms[i], DirectionOf(Axis) * (start + i * Offset));
    }
}
