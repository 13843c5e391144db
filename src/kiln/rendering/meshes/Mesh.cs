using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Triangles in one or more sub-meshes over shared vertices. A triangle (a, b, c) faces along cross(b - a, c - a).
/// Writing a channel copies it into storage that is kept, so a mesh rebuilt every frame allocates nothing. A channel
/// whose length is not the vertex count is ignored in drawing, as is a sub-mesh with an index out of range.
/// </summary>
public sealed partial class Mesh : Asset, ISerializationHooks
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector4> tangents = [];
    private readonly List<Color32> colors = [];
    private readonly List<Vector2> uv = [];
    private readonly List<Vector2> uv2 = [];
    private readonly List<int> indices = [];

    // Where each sub-mesh ends in the indices.
    private readonly List<int> subMeshEnds = [0];

    private Bounds? bounds;

    public Mesh()
    {
    }

    /// <summary>Makes an independent copy, of the same name.</summary>
    public Mesh(Mesh source)
    {
        Name = source.Name;
        Vertices = source.Vertices;
        Normals = source.Normals;
        Tangents = source.Tangents;
        Colors = source.Colors;
        Uv = source.Uv;
        Uv2 = source.Uv2;
        indices.AddRange(source.indices);
        Write(subMeshEnds, CollectionsMarshal.AsSpan(source.subMeshEnds));
    }

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public int VertexCount => vertices.Count;

    public ReadOnlySpan<Vector3> Vertices
    {
        get => CollectionsMarshal.AsSpan(vertices);
        set
        {
            Write(vertices, value);
            bounds = null;
        }
    }

    public ReadOnlySpan<Vector3> Normals { get => CollectionsMarshal.AsSpan(normals); set => Write(normals, value); }

    /// <summary>The direction of growing u; w is 1 or -1, the side on which v grows.</summary>
    public ReadOnlySpan<Vector4> Tangents { get => CollectionsMarshal.AsSpan(tangents); set => Write(tangents, value); }

    public ReadOnlySpan<Color32> Colors { get => CollectionsMarshal.AsSpan(colors); set => Write(colors, value); }

    public ReadOnlySpan<Vector2> Uv { get => CollectionsMarshal.AsSpan(uv); set => Write(uv, value); }

    public ReadOnlySpan<Vector2> Uv2 { get => CollectionsMarshal.AsSpan(uv2); set => Write(uv2, value); }

    /// <summary>The indices of all sub-meshes, three for each triangle. Writing leaves a single sub-mesh.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => CollectionsMarshal.AsSpan(indices);
        set
        {
            Write(indices, value);
            Write(subMeshEnds, [indices.Count]);
        }
    }

    /// <summary>At least 1.</summary>
    public int SubMeshCount => subMeshEnds.Count;

    /// <summary>The box around the vertices. It follows them by itself.</summary>
    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    /// <summary>The indices of one sub-mesh; none for a sub-mesh that does not exist.</summary>
    public ReadOnlySpan<int> GetTriangles(int subMesh) =>
        (uint)subMesh < SubMeshCount ? Triangles[StartOf(subMesh)..subMeshEnds[subMesh]] : [];

    /// <summary>Replaces one sub-mesh, first adding empty ones if there are too few.</summary>
    public void SetTriangles(ReadOnlySpan<int> triangles, int subMesh)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(subMesh);
        if (triangles.Overlaps(Triangles))
            triangles = triangles.ToArray();

        while (SubMeshCount <= subMesh)
            subMeshEnds.Add(indices.Count);

        int start = StartOf(subMesh), oldLength = subMeshEnds[subMesh] - start;
        indices.RemoveRange(start, oldLength);
        indices.InsertRange(start, triangles);
        for (int i = subMesh; i < SubMeshCount; i++)
            subMeshEnds[i] += triangles.Length - oldLength;
        Version++;
    }

    public void Clear()
    {
        Vertices = Normals = [];
        Uv = Uv2 = [];
        Tangents = [];
        Colors = [];
        Triangles = [];
    }

    /// <summary>Gives each vertex the mean normal of its triangles, weighted by their areas.</summary>
    public void RecalculateNormals() => MeshGeometry.FindNormals(Vertices, Triangles, Rewrite(normals));

    /// <summary>Derives tangents from the normals and the first UV set. Without either it does nothing.</summary>
    public void RecalculateTangents()
    {
        if (normals.Count == VertexCount && uv.Count == VertexCount)
            MeshGeometry.FindTangents(this, Rewrite(tangents));
    }

    internal override Asset StartCopy() => new Mesh(this) { isBuilt = isBuilt };

    private int StartOf(int subMesh) => subMesh == 0 ? 0 : subMeshEnds[subMesh - 1];

    private void Write<T>(List<T> channel, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(channel, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(channel));
        Version++;
    }

    /// <summary>Gives a channel one entry for each vertex, for the caller to fill.</summary>
    private Span<T> Rewrite<T>(List<T> channel)
    {
        CollectionsMarshal.SetCount(channel, VertexCount);
        Version++;
        return CollectionsMarshal.AsSpan(channel);
    }
}
