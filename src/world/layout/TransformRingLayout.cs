namespace Quillfen.World;

/// <summary>
/// Puts the children on a ring about the local y axis, starting from forward. Interface rectangles go about z
/// instead, clockwise from the top. Angles are degrees.
/// </summary>
public sealed class TransformRingLayout : TransformLayout
{
    [Authored, Header("角度")] public float StartAngle { get; set; }

    /// <summary>Shares <see cref="AngleRange"/> among the children, in place of a fixed step.</summary>
    [Authored] public bool UniformDistribution { get; set; } = true;

    [Authored, InvisibleByBoolProperty("uniformDistribution")] public float DeltaAngle { get; set; } = 10f;

    [Authored, VisibleByBoolProperty("uniformDistribution")] public float AngleRange { get; set; } = 360f;

    /// <summary>Puts the middle of the arc, not its first child, at the start angle.</summary>
    [Authored] public bool Centered { get; set; }

    /// <summary>The ring's centre. Interface rectangles ignore it.</summary>
    [Authored] public Vector3 Pivot { get; set; }

    /// <summary>The radius.</summary>
    [Authored, Header("半径")] public float CentreOffset { get; set; }

    [Authored, Header("单个物体控制")] public bool ControlChildRotation { get; set; } = true;

    [Authored, VisibleByBoolProperty("controlChildRotation")] public Vector3 ChildBaseRotation { get; set; }

    /// <summary>Added once more for each child, which makes a spiral.</summary>
    [Authored] public Vector3 Offset { get; set; }

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        int count = childTransforms.Count;
        float step = !UniformDistribution ? DeltaAngle : count < 2 ? 0f : AngleRange / count;
        float start = StartAngle + StartOf(count - 1, step, Centered);

        for (int i = 0; i < count; i++)
        {
            Transform child = childTransforms[i];
            float angle = start + i * step;
            (float sin, float cos) = MathF.SinCos(angle * Maths.Deg2Rad);

            Vector3 turn;
            if (child.GetComponent<RectTransform>() is { } rectangle)
            {
                rectangle.AnchoredPosition = new Vector2(sin, cos) * CentreOffset + Offset.XY * i;
                turn = new Vector3(0f, 0f, -angle);
            }
            else
            {
                child.LocalPosition = Pivot + new Vector3(sin, 0f, cos) * CentreOffset + Offset * i;
                turn = new Vector3(0f, angle, 0f);
            }

            if (ControlChildRotation)
                child.LocalEulerAngles = ChildBaseRotation + turn;
        }
    }
}
