using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>One step's report of two colliders that touch, as seen from the body that is told.</summary>
public readonly struct Contact
{
    private readonly List<ContactPoint> points;
    private readonly int start;
    private readonly int count;

    internal Contact(List<ContactPoint> points, int start, int count)
    {
        (this.points, this.start, this.count) = (points, start, count);
        (ThisCollider, OtherCollider) = (points[start].ThisCollider, points[start].OtherCollider);
    }

    public Collider ThisCollider { get; }

    public Collider OtherCollider { get; }

    /// <summary>The body of the other collider; none when that is static.</summary>
    public Rigidbody? OtherRigidbody => OtherCollider.AttachedRigidbody;

    /// <summary>At least one. They are valid during the report only: copy those that you keep.</summary>
    public ReadOnlySpan<ContactPoint> Points => CollectionsMarshal.AsSpan(points).Slice(start, count);
}
