namespace Kiln;

/// <summary>A capsule. Its radius grows with the larger of the two scales across it.</summary>
public sealed class CapsuleCollider : Collider
{
    private RoundShape? shape;

    /// <summary>In the object's own space.</summary>
    [Authored] public Vector3 Center { get; set => Change(ref field, value); }

    [Authored] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. A height below the diameter gives a sphere.</summary>
    [Authored] public float Height { get; set => Change(ref field, value); } = 2f;

    [Authored] public CapsuleDirection Direction { get; set => Change(ref field, value); } = CapsuleDirection.Y;

    internal override bool HasValidSize => IsLength(Radius) && float.IsFinite(Height) && Center.HasFiniteLength;

    internal override float Reach => Center.Length() + MathF.Abs(Radius) + MathF.Abs(Height);

    internal override ConvexShape Fit(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var (along, across, rotation) = Direction switch
        {
            CapsuleDirection.X => (size.X, MathF.Max(size.Y, size.Z), Quaternion.FromEuler(0f, 0f, 90f)),
            CapsuleDirection.Z => (size.Z, MathF.Max(size.X, size.Y), Quaternion.FromEuler(90f, 0f, 0f)),
            _ => (size.Y, MathF.Max(size.X, size.Z), Quaternion.Identity),
        };
        shape ??= new(this);
        shape.Resize(MathF.Abs(Radius) * across, Height * along);
        shape.PoseInCollider = new(Center * scale, rotation);
        return shape;
    }
}
