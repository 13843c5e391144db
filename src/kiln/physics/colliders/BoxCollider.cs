namespace Kiln;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    private CuboidShape? shape;

    /// <summary>In the object's own space.</summary>
    [Authored] public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>The full lengths of the edges, before scale.</summary>
    [Authored] public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override bool HasValidSize =>
        IsLength(Size.X) && IsLength(Size.Y) && IsLength(Size.Z) && Center.HasFiniteLength;

    internal override float Reach => Center.Length() + Size.Length();

    internal override ConvexShape Fit(Vector3 scale)
    {
        shape ??= new(this);
        shape.HalfSize = Vector3.Abs(Size * scale) / 2f;
        shape.PoseInCollider = new(Center * scale, Quaternion.Identity);
        return shape;
    }
}
