using Jitter2.Collision.Shapes;

namespace Kiln;

/// <summary>
/// The triangles of a mesh, or its convex hull. Triangles enclose no volume, so on a dynamic body the hull is always
/// used. Without a mesh the collider takes no part.
/// </summary>
public sealed class MeshCollider : Collider
{
    // Both are costly to make, and are kept for as long as they fit.
    private (Vector3 Scale, HullShape Shape)? hull;
    private (Vector3 Scale, RigidPose Pose, FacetShape[] Shapes)? facets;

    /// <summary>Read when it is set: after changing the mesh, set it again.</summary>
    [Authored]
    public Mesh? SharedMesh
    {
        get;
        set
        {
            (field, hull, facets) = (value, null, null);
            Invalidate();
        }
    }

    [Authored] public bool Convex { get; set => Change(ref field, value); }

    internal override bool HasValidSize => true;

    // Vertices that are not finite are refused as they are read.
    internal override float Reach => SharedMesh.OrNull()?.Bounds is { Size.HasFiniteLength: true } box
        ? box.Center.Length() + box.Size.Length()
        : 0f;

    private bool UsesHull => Convex || AttachedRigidbody is { IsKinematic: false };

    internal override ConvexShape? Fit(Vector3 scale)
    {
        if (!UsesHull)
            return null;

        if (hull?.Scale != scale)
            hull = ReadVertices(scale, RigidPose.Identity) is [_, ..] points ? (scale, new(this, points)) : null;
        return hull?.Shape;
    }

    internal override void Build(Vector3 scale, in RigidPose pose, List<RigidBodyShape> shapes)
    {
        if (UsesHull)
        {
            base.Build(scale, pose, shapes);
            return;
        }

        if (facets is not { } kept || kept.Scale != scale || kept.Pose != pose)
            facets = kept = (scale, pose, MakeFacets(scale, pose));
        shapes.AddRange(kept.Shapes);
    }

    private FacetShape[] MakeFacets(Vector3 scale, in RigidPose pose)
    {
        var vertices = ReadVertices(scale, pose);
        if (SharedMesh is not { } source || vertices.Length == 0)
            return [];

        if (source.Triangles.Length % 3 != 0 || !MeshGeometry.AreInRange(source.Triangles, vertices.Length))
        {
            PhysicsInput.Refuse("mesh", "has triangles that do not fit its vertices", this);
            return [];
        }

        // Mirroring turns triangles inside out; reading them backwards turns them back.
        int[] indices = [.. source.Triangles];
        if (scale.X * scale.Y * scale.Z < 0f)
            Array.Reverse(indices);

        var mesh = TriangleMesh.Create<Vector3>(vertices, indices, ignoreDegenerated: true);
        return [.. Enumerable.Range(0, mesh.Indices.Length).Select(index => new FacetShape(this, mesh, index))];
    }

    private Vector3[] ReadVertices(Vector3 scale, RigidPose pose)
    {
        if (SharedMesh.IsMissing())
            return [];

        Vector3[] vertices = [.. SharedMesh.Vertices];
        return vertices.All(vertex => PhysicsInput.Accepts(vertex, "mesh", this))
            ? Array.ConvertAll(vertices, vertex => pose.TransformPoint(vertex * scale))
            : [];
    }
}
