/*
 * Gives one mesh triangle the collider interface, with a nearest-point search over its face and
 * edges in the mesh's own coordinates.
 */
using Jitter2.Collision.Shapes;

namespace Kiln;

/// <summary>One triangle of a mesh collider that is not convex.</summary>
internal sealed class FacetShape(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IColliderShape
{
    public Collider Collider { get; } = collider;

    public TouchFacts Touch { get; set; }

    public float Rounding => 0f;

    public Vector3 ClosestOnCore(Vector3 point)
    {
        ref readonly var triangle = ref Mesh.Indices[Index];
        Vector3 a = Mesh.Vertices[triangle.IndexA], b = Mesh.Vertices[triangle.IndexB];
        Vector3 c = Mesh.Vertices[triangle.IndexC], normal = triangle.Normal;
        // Over the face, the point drops straight onto the plane; this relies on a unit normal
        // that agrees with the winding a, b, c.
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return point - normal * Vector3.Dot(point - a, normal);

        return Nearer(Nearer(OnEdge(a, b), OnEdge(b, c)), OnEdge(c, a));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0f;

        // The clamp makes corners part of the edges: 6 along an edge of length 4 gives 24 / 16 =
        // 1.5, held to 1, the far corner.
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.LerpClamped(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

        Vector3 Nearer(Vector3 first, Vector3 second) =>
            Vector3.DistanceSquared(first, point) <= Vector3.DistanceSquared(second, point) ? first : second;
    }
}
