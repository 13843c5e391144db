namespace Quillfen.World;

/// <summary>
/// Makes a polyline of colliders: each child is turned to face the point before it, and its capsule or box is
/// stretched to reach that point.
/// </summary>
public sealed class PointsLineCollider : TransformLayout
{
    private const int OriginIndex = -1;

    [Authored] private Vector3 localOrigin;
    [Authored] private Vector3Axis localUpAxis = new();

    /// <summary>The boxes' local y size, and the capsules' diameter.</summary>
    [Authored, FormerName("sizeX")] private float height = 0.2f;

    [Authored, FormerName("sizeY")] private float width = 0.2f;

    /// <summary>Children whose colliders keep their own cross-section.</summary>
    [Authored] private List<Transform?> customSizeChildren = [];

    /// <summary>How far the first segment reaches beyond the origin.</summary>
    [Authored] private float lengthOffsetToOrigin;

    [Authored] private BoxColliderAlignMethod boxColliderAlignMethod;

    /// <summary>Makes the children from the start index on mirror those before it, in reverse order.</summary>
    [Authored] private bool mirrorChildren;

    [Authored, VisibleByBoolProperty(nameof(mirrorChildren))] private int mirrorChildStartIndex = 99;
    [Authored, VisibleByBoolProperty(nameof(mirrorChildren))] private int mirrorBaseIndexOffset = 1;
    [Authored, VisibleByBoolProperty(nameof(mirrorChildren))] private Vector3Axis mirrorAxis = new();

    public enum BoxColliderAlignMethod
    {
        /// <summary>On the line, lengthened at each bend so that neighbours overlap.</summary>
        Center,

        /// <summary>Beside the line, on the segment's -x side.</summary>
        Inner,

        /// <summary>Beside the line, on the segment's +x side.</summary>
        Outter,
    }

    private Vector3 Origin => Transform.TransformPoint(localOrigin);

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        if (mirrorChildren)
            Mirror(childTransforms);

        // A joint depends on both its segments, so all are turned before any is shaped.
        Vector3 up = localUpAxis.GetAxisVectorFrom(Transform);
        for (int i = 0; i < childTransforms.Count; i++)
            childTransforms[i].LookAt(PointBefore(childTransforms, i), up);

        for (int i = 0; i < childTransforms.Count; i++)
        {
            Transform child = childTransforms[i];
            float length = Vector3.Distance(child.Position, PointBefore(childTransforms, i));
            if (i == 0)
                length += lengthOffsetToOrigin;

            bool keepsSection = customSizeChildren.Contains(child);
            if (child.GetComponent<CapsuleCollider>() is { } capsule)
                ShapeCapsule(capsule, length, keepsSection);
            if (child.GetComponent<BoxCollider>() is { } box)
                ShapeBox(box, length, keepsSection, WeldOffset(childTransforms, i), WeldOffset(childTransforms, i + 1));
        }
    }

    protected override void OnDrawGizmosSelected() => Gizmos.DrawIcon(Origin, "CreateAddNew");

    private Vector3 PointBefore(List<Transform> children, int index) =>
        index == 0 ? Origin : children[index - 1].Position;

    private void Mirror(List<Transform> children)
    {
        for (int i = Math.Max(0, mirrorChildStartIndex); i < children.Count; i++)
        {
            int source = mirrorChildStartIndex - mirrorBaseIndexOffset - (i - mirrorChildStartIndex);
            if (source < OriginIndex || source >= children.Count)
                continue;

            Vector3 point = source == OriginIndex ? localOrigin : children[source].LocalPosition;
            Vector3Axis.SetAxisValue(ref point, mirrorAxis.Axis, -Vector3Axis.GetAxisValue(point, mirrorAxis.Axis));
            children[i].LocalPosition = point;
        }
    }

    /// <summary>What two boxes each need to close the joint between a segment and the one before it.</summary>
    private float WeldOffset(List<Transform> children, int index)
    {
        if (boxColliderAlignMethod != BoxColliderAlignMethod.Center || index == 0 || index == children.Count)
            return 0f;

        float bend = Vector3.Angle(children[index - 1].Forward, children[index].Forward);
        return MathF.Abs(MathF.Tan(bend * Maths.Deg2Rad / 2f)) * width / 2f;
    }

    private void ShapeCapsule(CapsuleCollider capsule, float length, bool keepsSection)
    {
        if (!keepsSection)
            capsule.Radius = height / 2f;
        capsule.Direction = CapsuleDirection.Z;
        capsule.Height = length + 2f * capsule.Radius;
        capsule.Center = new Vector3(0f, 0f, length / 2f);
    }

    private void ShapeBox(BoxCollider box, float length, bool keepsSection, float weldAhead, float weldBehind)
    {
        float sideways = boxColliderAlignMethod switch
        {
            BoxColliderAlignMethod.Inner => -width / 2f,
            BoxColliderAlignMethod.Outter => width / 2f,
            _ => 0f,
        };
        length += weldAhead + weldBehind;
        box.Size = (keepsSection ? box.Size.XY : new Vector2(width, height)).WithZ(length);
        box.Center = (keepsSection ? box.Center.XY : new Vector2(sideways, 0f)).WithZ(length / 2f - weldBehind);
    }
}
