using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Flat, alpha-blended triangles, drawn from both sides in the order they were added. Neighbours with the same texture
/// and material share a batch. Clearing keeps the storage, so refilling a list every frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private readonly List<Vertex2D> vertices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex2D> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public bool IsEmpty => vertices.Count == 0;

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a triangle for every three vertices.</summary>
    public void AddTriangles(Texture? texture, ReadOnlySpan<Vertex2D> corners, Material? material = null)
    {
        if (corners.IsEmpty)
            return;

        if (batches is [.., var last] && last.Texture == texture && last.Material == material)
            batches[^1] = last with { Count = last.Count + corners.Length };
        else
            batches.Add(new DrawBatch(texture, material, vertices.Count, corners.Length));

        vertices.AddRange(corners);
    }
}
