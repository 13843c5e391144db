/*
 * Checks indices and derives normals and tangents, writing into spans that the caller has sized to
 * one entry per vertex. Both derivations add up a contribution from each triangle at its three
 * corners, then normalise per vertex. They expect indices in range and skip an incomplete last
 * triangle.
 */
using System.Buffers;

namespace Kiln;

/// <summary>What can be worked out from a mesh's vertices and triangles.</summary>
internal static class MeshGeometry
{
    /// <summary>
    /// Without vertices the range would end at -1, so that case is decided first: only an empty
    /// index list passes.
    /// </summary>
    public static bool AreInRange(ReadOnlySpan<int> indices, int vertexCount) =>
        indices.IsEmpty || (vertexCount > 0 && !indices.ContainsAnyExceptInRange(0, vertexCount - 1));

    /// <summary>Unlike the usual normalising, keeps the direction of the tiny normals of tiny triangles.</summary>
    public static Vector3 UnitOrUp(Vector3 direction) =>
        direction.Length() is > 0 and var length ? direction / length : Vector3.UnitY;

    public static void FindNormals(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles, Span<Vector3> normals)
    {
        normals.Clear();
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var a = vertices[triangles[i]];
            // The cross product is twice as long as the triangle's area, so the plain sum weights
            // by area.
            var normal = Vector3.Cross(vertices[triangles[i + 1]] - a, vertices[triangles[i + 2]] - a);
            foreach (int corner in triangles.Slice(i, 3))
                normals[corner] += normal;
        }

        foreach (ref var normal in normals)
            normal = UnitOrUp(normal);
    }

    public static void FindTangents(Mesh mesh, Span<Vector4> tangents)
    {
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        var uv = mesh.Uv;
        // A rented array may be longer than asked for and hold old values, so it is cleared before
        // summing.
        var alongV = ArrayPool<Vector3>.Shared.Rent(tangents.Length);
        Array.Clear(alongV);
        tangents.Clear();

        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            Vector3 edge1 = vertices[b] - vertices[a], edge2 = vertices[c] - vertices[a];
            Vector2 step1 = uv[b] - uv[a], step2 = uv[c] - uv[a];
            // The sign of the UV determinant stands in for dividing by it. Steps (1, 0) and (0, 1)
            // give side 1 and tangent edge1; mirrored, (-1, 0) and (0, 1) give side -1 and tangent
            // -edge1.
            float side = step1.X * step2.Y < step2.X * step1.Y ? -1 : 1;
            foreach (int corner in triangles.Slice(i, 3))
            {
                tangents[corner] += new Vector4((edge1 * step2.Y - edge2 * step1.Y) * side, 0);
                alongV[corner] += (edge2 * step1.X - edge1 * step2.X) * side;
            }
        }

        for (int i = 0; i < tangents.Length; i++)
        {
            Vector3 normal = mesh.Normals[i], alongU = tangents[i].AsVector3();
            // Removes the part along the normal, leaving the tangent at right angles to a unit
            // normal.
            alongU = UnitOrUp(alongU - normal * Vector3.Dot(normal, alongU));
            tangents[i] = new Vector4(alongU, Vector3.Dot(Vector3.Cross(normal, alongU), alongV[i]) < 0 ? -1 : 1);
        }

        ArrayPool<Vector3>.Shared.Return(alongV);
    }
}
