/*
 * Merges triangles from several meshes into one vertex list, one index list per target sub-mesh,
 * and optional channels. Add runs once per part, moving its geometry by its transform and
 * appending it; WriteTo then replaces the target mesh's whole content. Entry i of a channel
 * belongs to vertex i, so gaps are padded.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Gathers placed sub-meshes into one mesh. A channel that only some parts have is padded for the rest.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly Channel<Vector3> normals = new(Vector3.UnitY);
    private readonly Channel<Vector4> tangents = new(new Vector4(1, 0, 0, 1));
    private readonly Channel<Color32> colors = new(Color.White);
    private readonly Channel<Vector2> uv = new(default), uv2 = new(default);
    private readonly List<List<int>> subMeshes = [];

    /// <summary>Adds the vertices that the part's triangles use, their colours multiplied by the tint.</summary>
    public void Add(MeshPart part, Color tint, int subMesh)
    {
        // Comes before the range check, so even a rejected part makes its sub-mesh exist.
        while (subMeshes.Count <= subMesh)
            subMeshes.Add([]);

        var triangles = part.Mesh.GetTriangles(part.SubMesh);
        if (!MeshGeometry.AreInRange(triangles, part.Mesh.VertexCount))
            return;

        var placement = new Placement(part.Transform);
        // Maps the part's vertex indices to merged ones, -1 until added, so corners that share a
        // vertex go on sharing it.
        var moved = new int[part.Mesh.VertexCount];
        Array.Fill(moved, -1);
        // One or two leftover indices are dropped, since Corner can read ahead: mirrored,
        // positions 3, 4, 5 read entries 5, 4, 3, which restores the winding.
        for (int i = 0; i < triangles.Length - triangles.Length % 3; i++)
        {
            int index = triangles[placement.Corner(i)];
            if (moved[index] < 0)
                moved[index] = AddVertex(part.Mesh, index, placement, tint);
            subMeshes[subMesh].Add(moved[index]);
        }
    }

    public void WriteTo(Mesh mesh)
    {
        mesh.Clear();
        mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
        mesh.Normals = normals.Finish(vertices.Count);
        mesh.Tangents = tangents.Finish(vertices.Count);
        mesh.Colors = colors.Finish(vertices.Count);
        mesh.Uv = uv.Finish(vertices.Count);
        mesh.Uv2 = uv2.Finish(vertices.Count);
        for (int i = 0; i < subMeshes.Count; i++)
            mesh.SetTriangles(CollectionsMarshal.AsSpan(subMeshes[i]), i);
    }

    private int AddVertex(Mesh mesh, int index, in Placement placement, Color tint)
    {
        int added = vertices.Count, count = mesh.VertexCount;
        vertices.Add(placement.Point(mesh.Vertices[index]));
        if (mesh.Normals.Length == count)
            normals.Set(added, placement.Normal(mesh.Normals[index]));
        if (mesh.Tangents.Length == count)
            tangents.Set(added, placement.Tangent(mesh.Tangents[index]));
        if (mesh.Uv.Length == count)
            uv.Set(added, mesh.Uv[index]);
        if (mesh.Uv2.Length == count)
            uv2.Set(added, mesh.Uv2[index]);
        // An untinted part without colours sets nothing, as the padding is white too.
        if (mesh.Colors.Length == count)
            colors.Set(added, tint * (Color)mesh.Colors[index]);
        else if (tint != Color.White)
            colors.Set(added, tint);
        return added;
    }

    private sealed class Channel<T>(T padding)
    {
        private readonly List<T> values = [];

        /// <summary>
        /// Indices must rise from call to call: after four vertices without a value, Set(4) pads
        /// entries 0 to 3, then appends.
        /// </summary>
        public void Set(int index, T value)
        {
            PadTo(index);
            values.Add(value);
        }

        /// <summary>
        /// A channel never set stays empty and is absent from the mesh; any other is filled up to
        /// the vertex count, without which drawing would ignore it.
        /// </summary>
        public ReadOnlySpan<T> Finish(int count)
        {
            if (values.Count > 0)
                PadTo(count);
            return CollectionsMarshal.AsSpan(values);
        }

        private void PadTo(int count)
        {
            while (values.Count < count)
                values.Add(padding);
        }
    }
}
