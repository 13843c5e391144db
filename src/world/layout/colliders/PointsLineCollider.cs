namespace Quillfen.World;

/// <summary>
/// Makes a polyline of colliders: each child is turned to face the point before it, and its capsule or box is
/// stretched to reach that point.
/// </summary>
public sealed class PointsLineCollider : TransformLayout
{
    private const int OriginIndex = -1;

    [Authored] public Vector3 LocalOrigin { get; set; }

    [Authored] public Vector3Axis LocalUpAxis { get; set; } = new();

    /// <summary>The boxes' local y size, and the capsules' diameter.</summary>
    [Authored, FormerName("sizeX")] public float Height { get; set; } = 0.2f;

    [Authored, FormerName("sizeY")] public float Width { get; set; } = 0.2f;

    /// <summary>Children whose colliders keep their own cross-section.</summary>
    [Authored] public List<Transform?> CustomSizeChildren { get; set; } = [];

    /// <summary>How far the first segment reaches beyond the origin.</summary>
    [Authored] public float LengthOffsetToOrigin { get; set; }

    [Authored] public BoxColliderAlignMethod BoxColliderAlignMethod { get; set; }

    /// <summary>Makes the children from the start index on mirror those before it, in reverse order.</summary>
    [Authored] public bool MirrorChildren { get; set; }

    [Authored, VisibleByBoolProperty("mirrorChildren")] public int MirrorChildStartIndex { get; set; } = 99;

    [Authored, VisibleByBoolProperty("mirrorChildren")] public int MirrorBaseIndexOffset { get; set; } = 1;

    [Authored, VisibleByBoolProperty("mirrorChildren")] public Vector3Axis MirrorAxis { get; set; } = new();

    private Vector3 Origin => Transform.TransformPoint(LocalOrigin);

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        if (MirrorChildren)
            Mirror(childTransforms);

        // A joint depends on both its segments, so all are turned before any is shaped.
        Vector3 up = LocalUpAxis.GetAxisVectorFrom(Transform);
        for (int i = 0; i < childTransforms.Count; i++)
            childTransforms[i].LookAt(PointBefore(childTransforms, i), up);

        for (int i = 0; i < childTransforms.Count; i++)
        {
            Transform child = childTransforms[i];
            float length = Vector3.Distance(child.Position, PointBefore(childTransforms, i));
            if (i == 0)
                length += LengthOffsetToOrigin;

            bool keepsSection = CustomSizeChildren.Contains(child);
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
        for (int i = Math.Max(0, MirrorChildStartIndex); i < children.Count; i++)
        {
            int source = MirrorChildStartIndex - MirrorBaseIndexOffset - (i - MirrorChildStartIndex);
            if (source < OriginIndex || source >= children.Count)
                continue;

            Vector3 point = source == OriginIndex ? LocalOrigin : children[source].LocalPosition;
            Vector3Axis.SetAxisValue(ref point, MirrorAxis.Axis, -Vector3Axis.GetAxisValue(point, MirrorAxis.Axis));
            children[i].LocalPosition = point;
        }
    }

    /// <summary>What two boxes each need to close the joint between a segment and the one before it.</summary>
    private float WeldOffset(List<Transform> children, int index)
    {
        if (BoxColliderAlignMethod != BoxColliderAlignMethod.Center || index == 0 || index == children.Count)
            return 0f;

        float bend = Vector3.Angle(children[index - 1].Forward, children[index].Forward);
        return MathF.Abs(MathF.Tan(bend * Maths.Deg2Rad / 2f)) * Width / 2f;
    }

    private void ShapeCapsule(CapsuleCollider capsule, float length, bool keepsSection)
    {
        if (!keepsSection)
            capsule.Radius = Height / 2f;
        capsule.Direction = CapsuleDirection.Z;
        capsule.Height = length + 2f * capsule.Radius;
        capsule.Center = new Vector3(0f, 0f, length / 2f);
    }

    private void ShapeBox(BoxCollider box, float length, bool keepsSection, float weldAhead, float weldBehind)
    {
        float sideways = BoxColliderAlignMethod switch
        {
            BoxColliderAlignMethod.Inner => -Width / 2f,
            BoxColliderAlignMethod.Outter => Width / 2f,
            _ => 0f,
        };
        length += weldAhead + weldBehind;
        box.Size = (keepsSection ? box.Size.XY : new Vector2(Width, Height)).WithZ(length);
        box.Center = (keepsSection ? box.Center.XY : new Vector2(sideways, 0f)).WithZ(length / 2f - weldBehind);
    }
}
