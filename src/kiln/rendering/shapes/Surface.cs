/*
 * Collects the vertices and triangles of a shape, reshapes them and hands them over as a Mesh. A
 * vertex is one index into three lists, so points, normals and uv must grow together. Vertices
 * must be added before the triangles that use them, because AddTriangle reads their positions and
 * normals to choose the winding. Scale and Bend come afterwards and move vertices without choosing
 * it again; ToMesh comes last.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// A shape under construction. Triangles are given in any order and turned to face as their normals do.
/// </summary>
internal sealed class Surface
{
    private const float Tiny = 1e-4f;

    private readonly List<Vector3> points = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uv = [];
    private readonly List<int> triangles = [];

    public int AddVertex(Vector3 point, Vector3 normal, Vector2 textureAt)
    {
        points.Add(point);
        normals.Add(normal);
        uv.Add(textureAt);
        return points.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        // The cross product of two edges is held against the sum of the corner normals, and b and
        // c swap places if the two do not agree. The normals must therefore point outwards at this
        // moment.
        bool facesOut = Vector3.Dot(FaceNormal(a, b, c), normals[a] + normals[b] + normals[c]) > 0;
        triangles.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }

    /// <summary>Covers the vertices added last, which form a grid row by row, with triangles.</summary>
    public void CoverGrid(int columns, int rows)
    {
        // Counts back from the end, so no other vertex may be added between the grid and this
        // call. With 32 vertices and a 4 by 4 grid, first is 16, and row 1, column 2 has its
        // corner at 22, giving triangles 22, 26, 27 and 22, 27, 23.
        int first = points.Count - columns * rows;
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < columns - 1; column++)
            {
                int corner = first + row * columns + column;
                AddTriangle(corner, corner + columns, corner + columns + 1);
                AddTriangle(corner, corner + columns + 1, corner + 1);
            }
        }
    }

    /// <summary>Stretches the shape. A factor of 0 flattens it.</summary>
    public Surface Scale(Vector3 factors)
    {
        var placement = new Placement(Matrix4x4.CreateScale(factors));
        for (int i = 0; i < points.Count; i++)
            (points[i], normals[i]) = (placement.Point(points[i]), placement.Normal(normals[i]));
        return this;
    }

    /// <summary>Narrows and shifts the shape steadily from its bottom to its top.</summary>
    public void Bend(float height, Vector2 taper, Vector2 lean)
    {
        height = Math.Max(height, Tiny);
        taper = Vector2.Max(taper, Vector2.Zero);
        for (int i = 0; i < points.Count; i++)
        {
            // 0 at the bottom and 1 at the top, for a shape centred on y = 0. Halfway up, a taper
            // of 0.5 scales by 0.75, and half the lean applies. A level shape at y = 0 has 0.5
            // throughout.
            float rise = points[i].Y / height + 0.5f;
            Vector2 level = new(points[i].X, points[i].Z), scale = Vector2.Lerp(Vector2.One, taper, rise);
            var moved = level * scale + lean * rise;
            points[i] = new Vector3(moved.X, points[i].Y, moved.Y);

            // How far the surface moves sideways per unit of height, taken from the position
            // before the bend. A wall at x = 1 with height 2 and taper 0.5 has slope -0.25, so its
            // normal (1, 0) becomes (1, 0.25) at the bottom before normalising, tilted up as the
            // wall leans in.
            var slope = (level * (taper - Vector2.One) + lean) / height;
            // The floor prevents a division by zero at the top of a shape that tapers to a point.
            var outward = new Vector2(normals[i].X, normals[i].Z) / Vector2.Max(scale, new Vector2(Tiny));
            normals[i] = new Vector3(outward.X, normals[i].Y - Vector2.Dot(outward, slope), outward.Y).Normalized;
        }
    }

    /// <summary>Leaves out triangles without an area, such as those at a sphere's poles.</summary>
    public Mesh ToMesh(bool faceted)
    {
        // Faceting needs a separate vertex for each triangle corner, since a shared one can hold
        // only one normal. They go to a new Surface, so the indices into this one stay valid
        // during the loop.
        var result = faceted ? new Surface() : this;
        var kept = new List<int>();
        for (int i = 0; i < triangles.Count; i += 3)
        {
            var normal = FaceNormal(triangles[i], triangles[i + 1], triangles[i + 2]);
            // The length is twice the triangle's area, hence a squared limit. The check also keeps
            // Normalize below from dividing by zero.
            if (normal.Length() < Tiny * Tiny)
                continue;

            foreach (int corner in CollectionsMarshal.AsSpan(triangles).Slice(i, 3))
                kept.Add(faceted ? result.AddVertex(points[corner], Vector3.Normalize(normal), uv[corner]) : corner);
        }

        return new Mesh
        {
            Vertices = CollectionsMarshal.AsSpan(result.points),
            Normals = CollectionsMarshal.AsSpan(result.normals),
            Uv = CollectionsMarshal.AsSpan(result.uv),
            Triangles = CollectionsMarshal.AsSpan(kept),
        };
    }

    private Vector3 FaceNormal(int a, int b, int c) => Vector3.Cross(points[b] - points[a], points[c] - points[a]);
}
