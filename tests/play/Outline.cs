namespace Quillfen.Play.Tests;

/// <summary>
/// Compares where an obstacle stops a car with where it is drawn, seen from above: level rays from every side, each
/// taking the nearest of the heights of a car's body, since a car's collider reaches from the ground to its roof.
/// </summary>
public static class Outline
{
    /// <summary>Metres that the outline of the collider may lie from that of the drawing, and the other way.</summary>
    public const float Tolerance = 0.06f;

    private const float Roof = 1.4f;
    private const float Spacing = 0.04f;

    private static readonly float[] Heights = [0.05f, 0.15f, 0.3f, 0.45f, 0.6f, 0.8f, 1f, 1.2f, 1.38f];

    /// <summary>Describes the worst places where the outlines lie further apart than the tolerance.</summary>
    public static IEnumerable<string> Compare(GameObject root)
    {
        Vector3 centre = root.Transform.Position;
        Triangle[] drawn = [.. DrawnTriangles(root).Where(t => MathF.Min(t.A.Y, MathF.Min(t.B.Y, t.C.Y)) < centre.Y + Roof)];
        Collider[] colliders = [.. root.GetComponentsInChildren<Collider>().Where(c => !c.IsTrigger)];
        float reach = 1f + MathF.Max(
            drawn.Select(t => Flat(t.A - centre).Length()).DefaultIfEmpty().Max(),
            colliders.Select(c => Flat(c.Bounds.Center - centre).Length() + Flat(c.Bounds.Size).Length() / 2).Max());
        List<Vector2> solid = [], seen = [];
        for (int degrees = 0; degrees < 360; degrees += 10)
        {
            Vector3 direction = Quaternion.FromEuler(new(0, degrees, 0)) * Vector3.Forward;
            Vector3 across = Vector3.Cross(Vector3.Up, direction);
            for (float offset = -reach; offset <= reach; offset += Spacing)
            {
                Vector3 origin = centre + across * offset - direction * reach;
                float? first = null, sight = null;
                foreach (float height in Heights)
                {
                    Vector3 from = origin + Vector3.Up * height;
                    if (Physics.Raycast(from, direction, out RaycastHit hit, 2 * reach, hitTriggers: false)
                        && !(hit.Distance >= first))
                        first = hit.Distance;
                    if (Nearest(drawn, from, direction, 2 * reach) is { } distance && !(distance >= sight))
                        sight = distance;
                }

                if (first is { } f)
                    solid.Add(Plan(origin + direction * f - centre));
                if (sight is { } d)
                    seen.Add(Plan(origin + direction * d - centre));
            }
        }

        if (Worst(solid, seen) is { } stray)
            yield return $"solid {stray.Error:f2} from what is drawn at ({stray.At.X:f2}, {stray.At.Y:f2})";
        if (Worst(seen, solid) is { } loose)
            yield return $"drawn {loose.Error:f2} from what is solid at ({loose.At.X:f2}, {loose.At.Y:f2})";
    }

    // The point of one outline that lies furthest from the other, when that is beyond the tolerance.
    private static (float Error, Vector2 At)? Worst(List<Vector2> outline, List<Vector2> other)
    {
        (float Error, Vector2 At)? worst = null;
        foreach (Vector2 point in outline)
        {
            float error = other.Count == 0 ? float.PositiveInfinity : other.Min(p => Vector2.Distance(p, point));
            if (error > Tolerance && !(error <= worst?.Error))
                worst = (error, point);
        }

        return worst;
    }

    private static Vector2 Plan(Vector3 v) => new(v.X, v.Z);

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static IEnumerable<Triangle> DrawnTriangles(GameObject root)
    {
        var list = new List<Triangle>();
        foreach (MeshRenderer renderer in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || renderer.GetComponent<MeshFilter>()?.SharedMesh is not { } mesh)
                continue;
            Transform transform = renderer.Transform;
            ReadOnlySpan<Vector3> vertices = mesh.Vertices;
            ReadOnlySpan<int> triangles = mesh.Triangles;
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                list.Add(new(
                    transform.TransformPoint(vertices[triangles[i]]),
                    transform.TransformPoint(vertices[triangles[i + 1]]),
                    transform.TransformPoint(vertices[triangles[i + 2]])));
            }
        }

        return list;
    }

    // Either face counts: the drawing is seen from outside.
    private static float? Nearest(Triangle[] triangles, Vector3 origin, Vector3 direction, float maxDistance)
    {
        float? nearest = null;
        foreach (Triangle t in triangles)
        {
            Vector3 ab = t.B - t.A, ac = t.C - t.A, p = Vector3.Cross(direction, ac);
            float det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < 1e-9f)
                continue;
            Vector3 s = origin - t.A;
            float u = Vector3.Dot(s, p) / det;
            Vector3 q = Vector3.Cross(s, ab);
            float v = Vector3.Dot(direction, q) / det, distance = Vector3.Dot(ac, q) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && distance > 0 && distance < maxDistance && !(distance >= nearest))
                nearest = distance;
        }

        return nearest;
    }

    private readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C);
}
