namespace Quillfen.Play.Tests;

/// <summary>
/// What an object and its children draw, as world triangles, cut level at a height into segments seen from above.
/// </summary>
public sealed class Drawing
{
    private readonly Triangle[] triangles;

    private Drawing(Triangle[] triangles) => this.triangles = triangles;

    /// <summary>The enabled renderers of the object and all below it, where they stand now.</summary>
    public static Drawing Of(GameObject root)
    {
        var list = new List<Triangle>();
        foreach (MeshRenderer renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.GetComponent<MeshFilter>()?.SharedMesh is not { } mesh)
                continue;
            Transform transform = renderer.Transform;
            ReadOnlySpan<Vector3> vertices = mesh.Vertices;
            ReadOnlySpan<int> indices = mesh.Triangles;
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                list.Add(new(
                    transform.TransformPoint(vertices[indices[i]]),
                    transform.TransformPoint(vertices[indices[i + 1]]),
                    transform.TransformPoint(vertices[indices[i + 2]])));
            }
        }

        return new([.. list]);
    }

    public IReadOnlyList<Triangle> Triangles => triangles;

    /// <summary>The outline at a world height, as segments in x and z.</summary>
    public List<(Vector2 A, Vector2 B)> Section(float height)
    {
        var segments = new List<(Vector2, Vector2)>();
        Span<Vector2> ends = stackalloc Vector2[3];
        foreach (Triangle t in triangles)
        {
            int count = 0;
            Cut(t.A, t.B, height, ends, ref count);
            Cut(t.B, t.C, height, ends, ref count);
            Cut(t.C, t.A, height, ends, ref count);
            if (count >= 2)
                segments.Add((ends[0], ends[1]));
        }

        return segments;
    }

    /// <summary>How far apart the two drawings are seen from above at the nearest of the heights; 0 where they cross.</summary>
    public static float Gap(Drawing one, Drawing other, IEnumerable<float> heights)
    {
        float gap = float.PositiveInfinity;
        foreach (float height in heights)
        {
            var mine = one.Section(height);
            var theirs = other.Section(height);
            foreach (var (a, b) in mine)
            {
                foreach (var (c, d) in theirs)
                    gap = MathF.Min(gap, SegmentsDistance(a, b, c, d));
            }
        }

        return gap;
    }

    /// <summary>How far a point lies, seen from above, from the drawing's outline at the point's own height.</summary>
    public float DistanceAtHeight(Vector3 point)
    {
        var at = new Vector2(point.X, point.Z);
        float distance = float.PositiveInfinity;
        foreach (var (a, b) in Section(point.Y))
            distance = MathF.Min(distance, PointToSegment(at, a, b));
        return distance;
    }

    /// <summary>How far a point lies from the nearest of the triangles.</summary>
    public static float DistanceToSurface(IEnumerable<Triangle> triangles, Vector3 point)
    {
        float nearest = float.PositiveInfinity;
        foreach (Triangle t in triangles)
            nearest = MathF.Min(nearest, Vector3.Distance(point, ClosestOn(t, point)));
        return nearest;
    }

    // The nearest point of a triangle, found region by region around it.
    private static Vector3 ClosestOn(Triangle t, Vector3 p)
    {
        Vector3 ab = t.B - t.A, ac = t.C - t.A, ap = p - t.A;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return t.A;
        Vector3 bp = p - t.B;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return t.B;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return t.A + ab * (d1 / (d1 - d3));
        Vector3 cp = p - t.C;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return t.C;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return t.A + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return t.B + (t.C - t.B) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        float denominator = 1f / (va + vb + vc);
        return t.A + ab * (vb * denominator) + ac * (vc * denominator);
    }

    private static void Cut(Vector3 p, Vector3 q, float height, Span<Vector2> ends, ref int count)
    {
        if ((p.Y < height) == (q.Y < height) || count == 2)
            return;
        float share = (height - p.Y) / (q.Y - p.Y);
        Vector3 at = Vector3.Lerp(p, q, share);
        ends[count++] = new(at.X, at.Z);
    }

    private static float PointToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float length = ab.LengthSquared();
        float share = length == 0f ? 0f : Maths.Clamp01(Vector2.Dot(p - a, ab) / length);
        return Vector2.Distance(p, a + ab * share);
    }

    private static float SegmentsDistance(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (Cross(b - a, c - a) * Cross(b - a, d - a) < 0f && Cross(d - c, a - c) * Cross(d - c, b - c) < 0f)
            return 0f;
        return MathF.Min(
            MathF.Min(PointToSegment(a, c, d), PointToSegment(b, c, d)),
            MathF.Min(PointToSegment(c, a, b), PointToSegment(d, a, b)));
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);
}
