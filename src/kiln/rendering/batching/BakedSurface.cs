/*
 * Bakes one submesh of a mesh into world-space vertices in a shared pool and keeps the indices
 * that point at them. Update compares a snapshot of its inputs with the last one; on a difference
 * FindRoom, WriteIndices and WriteVertices run in that order, because the later two read the start
 * and firstVertex that the first one sets. The results hold only for the pool's current
 * Generation, so Update must run again after the pool's BeginView before they are read.
 */
namespace Kiln;

/// <summary>
/// One material slot of a renderer, kept in a vertex pool. It is rewritten only when something has changed.
/// </summary>
internal sealed class BakedSurface
{
    /// <summary>
    /// The pool's Generation at the last bake. Null at first, so the first Update bakes.
    /// </summary>
    private object? generation;
    private Source source;
    /// <summary>
    /// The pool index of the first vertex, the number of vertices reserved there, the lowest mesh
    /// index in use, and the used length of the indices array.
    /// </summary>
    private int start, capacity, firstVertex, indexCount;
    private int[] indices = [];

    public int VertexCount { get; private set; }

    /// <summary>Into the pool.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public void Update(VertexPool pool, Mesh mesh, int subMesh, in Matrix4x4 matrix, Material material)
    {
        var wanted = new Source(
            mesh,
            mesh.Version,
            subMesh,
            matrix,
            material.Color * material.Tint,
            material.Emission.WithAlpha(material.Shininess),
            material.MainTextureScale,
            material.MainTextureOffset);
        if (generation == pool.Generation && wanted == source)
            return;

        // A new generation voids the old room. With a capacity of 0, FindRoom reserves again.
        if (generation != pool.Generation)
            (generation, capacity) = (pool.Generation, 0);
        source = wanted;

        var triangles = mesh.GetTriangles(subMesh);
        // If the range test fails, the surface becomes empty. Otherwise an incomplete last
        // triangle is cut off: 8 indices become 6.
        triangles = MeshGeometry.AreInRange(triangles, mesh.VertexCount) ? triangles[..^(triangles.Length % 3)] : [];
        FindRoom(pool, triangles);

        var placement = new Placement(matrix);
        WriteIndices(triangles, placement);
        if (VertexCount > 0)
            WriteVertices(pool.Edit(start, VertexCount), placement);
    }

    private void FindRoom(VertexPool pool, ReadOnlySpan<int> triangles)
    {
        // Only the span of vertices that this submesh uses is baked: indices from 40 to 55 take 16
        // vertices.
        int lowest = int.MaxValue, highest = -1;
        foreach (int index in triangles)
            (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));

        (firstVertex, VertexCount) = triangles.IsEmpty ? (0, 0) : (lowest, highest - lowest + 1);
        // Room is kept when the surface shrinks. After a first bake of 100 vertices, one of 120
        // reserves 240.
        if (VertexCount > capacity)
        {
            // A mesh that has grown once will grow again.
            capacity = capacity == 0 ? VertexCount : 2 * VertexCount;
            start = pool.Reserve(capacity);
        }
    }

    private void WriteIndices(ReadOnlySpan<int> triangles, in Placement placement)
    {
        indexCount = triangles.Length;
        if (indexCount > indices.Length)
            indices = new int[indices.Length == 0 ? indexCount : 2 * indexCount];
        // Moves indices from the mesh to the pool: with firstVertex 40 and start 1000, 42 becomes
        // 1002.
        for (int i = 0; i < indexCount; i++)
            indices[i] = triangles[placement.Corner(i)] - firstVertex + start;
    }

    private void WriteVertices(Span<SceneVertex> target, in Placement placement)
    {
        var mesh = source.Mesh;
        var points = mesh.Vertices[firstVertex..];
        var normals = Channel(mesh.Normals);
        var uv = Channel(mesh.Uv);
        var colors = Channel(mesh.Colors);
        Color32 plain = source.Color, glow = source.Glow;
        bool isWhite = source.Color == Color.White;

        for (int i = 0; i < target.Length; i++)
        {
            target[i] = new SceneVertex
            {
                Position = placement.Point(points[i]),
                Normal = normals.IsEmpty ? Vector3.UnitY : placement.Normal(normals[i]),
                Uv = (uv.IsEmpty ? default : uv[i]) * source.UvScale + source.UvOffset,
                Color = colors.IsEmpty ? plain : isWhite ? colors[i] : (Color32)(source.Color * colors[i]),
                Glow = glow,
            };
        }
    }

    /// <summary>
    /// A channel whose length differs from the vertex count is treated as absent, so WriteVertices
    /// can index it without a check. The slice lines it up with points.
    /// </summary>
    private ReadOnlySpan<T> Channel<T>(ReadOnlySpan<T> values) =>
        values.Length == source.Mesh.VertexCount ? values[firstVertex..] : [];

    /// <summary>
    /// Record equality decides whether to bake again, so a change to a mesh's data is noticed only
    /// through its Version.
    /// </summary>
    private readonly record struct Source(
        Mesh Mesh, int Version, int SubMesh, Matrix4x4 Matrix,
        Color Color, Color Glow, Vector2 UvScale, Vector2 UvOffset);
}
