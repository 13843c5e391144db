namespace Kiln;

/// <summary>A sphere. It stays round, and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    private RoundShape? shape;

    /// <summary>In the object's own space.</summary>
    [Authored] public Vector3 Center { get; set => Change(ref field, value); }

    [Authored] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override bool HasValidSize => IsLength(Radius) && Center.HasFiniteLength;

    internal override float Reach => Center.Length() + MathF.Abs(Radius);

    internal override ConvexShape Fit(Vector3 scale)
    {
        var size = Vector3.Abs(scale * Radius);
        shape ??= new(this);
        shape.Resize(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), height: 0f);
        shape.PoseInCollider = new(Center * scale, Quaternion.Identity);
        return shape;
    }
}
