/*
 * Approximates a cylinder by a regular polygon whose opposite sides are the two ends of one box.
 * The layout pass derives the turn between boxes from the number of children, then places each
 * child, sizes its boxes and, if asked, lays capsules along the sides those boxes form. Children
 * need their colliders beforehand, since only existing ones are shaped.
 */
namespace Quillfen.World;

/// <summary>Makes an upright cylinder of the children's boxes, each spanning it and turned a step further.</summary>
public sealed class RingBoxesCylinderCollider : TransformLayout
{
    private const int CapsulesPerBox = 2;

    [Authored] private float startAngle;
    [Authored] private Vector3 center;
    [Authored] private float radius = 2f;
    [Authored] private float height = 3f;
    [Authored] private ChildAlignment childAlignment;

    /// <summary>Each child has a second box across its first, so half as many children are needed.</summary>
    [Authored] private bool twoBoxesPerChild;

    /// <summary>Rounds the rim with each child's capsules, two for a box.</summary>
    [Authored] private bool hasCapsuleBorder;

    /// <summary>Which part of the cylinder lies at its centre point.</summary>
    public enum ChildAlignment
    {
        Center,
        Bottom,
        Top,
    }

    private int BoxesPerChild => twoBoxesPerChild ? 2 : 1;

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        // A box covers two opposite sides, so the boxes share a half turn: 4 children with one box
        // each are 45 degrees apart and form 8 sides.
        float step = 180f / (childTransforms.Count * BoxesPerChild);
        (float sin, float cos) = MathF.SinCos(step / 2f * Maths.Deg2Rad);
        // The polygon's corners lie on the radius. With radius 2 and a step of 45, a side is 4 *
        // sin 22.5 = 1.53 wide and opposite sides are 4 * cos 22.5 = 3.70 apart.
        float chord = 2f * radius * sin, across = 2f * radius * cos;
        Vector3 position = center + Vector3.Up * childAlignment switch
        {
            ChildAlignment.Bottom => height / 2f,
            ChildAlignment.Top => -height / 2f,
            _ => 0f,
        };

        for (int i = 0; i < childTransforms.Count; i++)
        {
            Transform child = childTransforms[i];
            child.LocalPosition = position;
            child.LocalEulerAngles = new Vector3(0f, startAngle + i * step, 0f);
            ShapeBoxes(child.GameObject, chord, across);
            if (hasCapsuleBorder)
                ShapeBorder(child.GameObject, chord, across);
        }
    }

    private void ShapeBoxes(GameObject child, float chord, float across)
    {
        using var lease = ListPool<BoxCollider>.Rent(out List<BoxCollider> boxes);
        child.CollectComponents(boxes);
        for (int i = 0; i < Math.Min(boxes.Count, BoxesPerChild); i++)
        {
            boxes[i].Center = Vector3.Zero;
            // The second box swaps width and depth, which equals a quarter turn without needing
            // another child.
            boxes[i].Size = i == 0 ? new Vector3(chord, height, across) : new Vector3(across, height, chord);
        }
    }

    private void ShapeBorder(GameObject child, float chord, float across)
    {
        using var lease = ListPool<CapsuleCollider>.Rent(out List<CapsuleCollider> capsules);
        child.CollectComponents(capsules);
        for (int i = 0; i < Math.Min(capsules.Count, BoxesPerChild * CapsulesPerBox); i++)
        {
            bool onFirstBox = i < CapsulesPerBox;
            CapsuleCollider capsule = capsules[i];
            capsule.Direction = onFirstBox ? CapsuleDirection.X : CapsuleDirection.Z;
            // Even indices take the positive side and odd ones the negative, so capsules 0 and 1
            // sit at the z ends and 2 and 3 at the x ends.
            capsule.Center = (onFirstBox ? Vector3.Forward : Vector3.Right) * (i % 2 == 0 ? across : -across) / 2f;
            capsule.Radius = height / 2f;
            // The height includes both round caps, together 2 * radius = height, which leaves a
            // straight part exactly one chord long.
            capsule.Height = height + chord;
        }
    }
}
