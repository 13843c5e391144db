using System.Runtime.InteropServices;

namespace Quillfen.Foundation;

/// <summary>Measures and transforms axis-aligned boxes.</summary>
public static class BoundsUtility
{
    private const float UnitSizePower = 0.33333334f;

    public static float GetVolume(this Bounds bounds) => bounds.Size.X * bounds.Size.Y * bounds.Size.Z;

    /// <summary>The edge of a cube of the same volume, near enough: the power is a float's third.</summary>
    public static float GetUnitSize(this Bounds bounds) => MathF.Pow(bounds.GetVolume(), UnitSizePower);

    public static Vector3 GetTopCenter(this Bounds bounds) => bounds.Center.WithY(bounds.Max.Y);

    public static Vector3 GetBottomCenter(this Bounds bounds) => bounds.Center.WithY(bounds.Min.Y);

    /// <summary>The eight corners from (+, +, +) to (-, -, -), with z changing fastest.</summary>
    /// <param name="relativeTo">The transform in whose space the corners are given; the world's without one.</param>
    public static List<Vector3> GetCornerPoints(this Bounds bounds, Transform? relativeTo = null)
    {
        ReadOnlySpan<float> signs = [1f, -1f];
        var corners = new List<Vector3>(8);
        foreach (float x in signs)
        {
            foreach (float y in signs)
            {
                foreach (float z in signs)
                {
                    var corner = bounds.Center + bounds.Extents * new Vector3(x, y, z);
                    corners.Add(relativeTo.IsPresent() ? relativeTo.InverseTransformPoint(corner) : corner);
                }
            }
        }

        return corners;
    }

    /// <inheritdoc cref="Bounds.Around"/>
    public static Bounds CreateBoundsByPoints(List<Vector3>? points) =>
        Bounds.Around(CollectionsMarshal.AsSpan(points));

    /// <inheritdoc cref="Bounds.Around"/>
    public static Bounds CreateBoundsByPoints(Vector3[]? points) => Bounds.Around(points);

    /// <summary>The box around a world box in the transform's space; the box itself without a transform.</summary>
    public static Bounds WorldToLocal(this Bounds worldBounds, Transform? transform) =>
        transform.IsMissing() ? worldBounds : CreateBoundsByPoints(worldBounds.GetCornerPoints(transform));

    /// <summary>The box that encloses this one once it is turned about its own centre.</summary>
    public static Bounds RotateBounds(this Bounds bounds, Quaternion orientation) =>
        bounds.Transformed(Matrix4x4.CreateFromQuaternion(orientation)) with { Center = bounds.Center };

    /// <summary>The square of <see cref="Distance"/>.</summary>
    public static float SqrDistance(Bounds xBounds, Bounds yBounds) =>
        xBounds.Intersects(yBounds)
            ? 0f
            : Vector3.DistanceSquared(xBounds.ClosestPoint(yBounds.Center), yBounds.ClosestPoint(xBounds.Center));

    /// <summary>The gap between the point of each box nearest to the other's centre; 0 when they touch.</summary>
    public static float Distance(Bounds xBounds, Bounds yBounds) => MathF.Sqrt(SqrDistance(xBounds, yBounds));
}
