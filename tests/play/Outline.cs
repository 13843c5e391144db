namespace Quillfen.Play.Tests;

/// <summary>
/// Compares where an obstacle stops a car with where it is drawn, height by height from the ground to a car's roof:
/// level rays from every side find both outlines at each height, and each is held to the other at that height.
/// </summary>
public static class Outline
{
    /// <summary>Metres that the outline of the collider may lie from that of the drawing, and the other way.</summary>
    public const float Tolerance = 0.06f;

    private const float Roof = 1.4f;
    private const float Spacing = 0.04f;

    private static readonly float[] Heights = [0.05f, 0.15f, 0.31f, 0.45f, 0.6f, 0.8f, 1f, 1.2f, 1.38f];

    /// <summary>
    /// Describes, for each height, the worst places where the outlines lie further apart than the tolerance. From the
    /// height <paramref name="solidWithinDrawingFrom"/> up, the collider is held only to stand nowhere that nothing is
    /// drawn, and may lie inside the drawing.
    /// </summary>
    public static IEnumerable<string> Compare(GameObject root, float solidWithinDrawingFrom = float.PositiveInfinity)
    {
        Vector3 centre = root.Transform.Position;
        Drawing.Triangle[] whole = [.. Drawing.Of(root).Triangles];
        Drawing.Triangle[] drawn =
            [.. whole.Where(t => MathF.Min(t.A.Y, MathF.Min(t.B.Y, t.C.Y)) < centre.Y + Roof)];
        Collider[] colliders = [.. root.GetComponentsInChildren<Collider>().Where(c => !c.IsTrigger)];
        float reach = 1f + MathF.Max(
            drawn.Select(t => Flat(t.A - centre).Length()).DefaultIfEmpty().Max(),
            colliders.Select(c => Flat(c.Bounds.Center - centre).Length() + Flat(c.Bounds.Size).Length() / 2).Max());
        foreach (float height in Heights)
        {
            List<Vector3> solid = [], seen = [];
            for (int degrees = 0; degrees < 360; degrees += 10)
            {
                Vector3 direction = Quaternion.FromEuler(new(0, degrees, 0)) * Vector3.Forward;
                Vector3 across = Vector3.Cross(Vector3.Up, direction);
                for (float offset = -reach; offset <= reach; offset += Spacing)
                {
                    Vector3 origin = centre + across * offset - direction * reach;
                    Vector3 from = origin + Vector3.Up * height;
                    if (Physics.Raycast(from, direction, out RaycastHit hit, 2 * reach, hitTriggers: false))
                        solid.Add(from + direction * hit.Distance);
                    if (Nearest(drawn, from, direction, 2 * reach) is { } distance)
                        seen.Add(from + direction * distance);
                }
            }

            // A point near the other's surface, if not at this height, is where it should be: so is a drawing seen
            // through an open end, inside what is solid.
            string where = $"at {height:f2} m";
            bool solidWithinDrawing = height >= solidWithinDrawingFrom;
            Func<Vector3, float> toDrawing = point =>
                solidWithinDrawing && Enclosed(whole, point, 2 * reach) ? 0 : Drawing.DistanceToSurface(drawn, point);
            if (Worst(solid, seen, centre, toDrawing) is { } stray)
                yield return $"{where} solid {Describe(stray)} from what is drawn";
            Func<Vector3, float> toSolid = point => colliders.Min(c => Vector3.Distance(c.ClosestPoint(point), point));
            if (!solidWithinDrawing && Worst(seen, solid, centre, toSolid) is { } loose)
                yield return $"{where} drawn {Describe(loose)} from what is solid";
        }
    }

    private static string Describe((float Error, Vector2 At) place) =>
        $"{(float.IsInfinity(place.Error) ? "far" : $"{place.Error:f2}")} at ({place.At.X:f2}, {place.At.Y:f2})";

    // The point of one outline that lies furthest from the other at its height, when that is beyond the tolerance and
    // the point is not within it of the other's surface either. Places are given from the centre, seen from above.
    private static (float Error, Vector2 At)? Worst(
        List<Vector3> outline, List<Vector3> other, Vector3 centre, Func<Vector3, float> toSurface)
    {
        (float Error, Vector2 At)? worst = null;
        foreach (Vector3 point in outline)
        {
            float error = other.Count == 0
                ? float.PositiveInfinity
                : other.Min(p => Vector2.Distance(Plan(p), Plan(point)));
            if (error > Tolerance && !(error <= worst?.Error) && toSurface(point) > Tolerance)
                worst = (error, Plan(point - centre));
        }

        return worst;
    }

    // Whether the drawing stands on every side of a point, along each axis: so it is inside what is drawn.
    private static bool Enclosed(Drawing.Triangle[] triangles, Vector3 point, float maxDistance) =>
        new[] { Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, Vector3.Forward, -Vector3.Forward }
            .All(direction => Nearest(triangles, point, direction, maxDistance) is not null);

    private static Vector2 Plan(Vector3 v) => new(v.X, v.Z);

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    // Either face counts: the drawing is seen from outside.
    private static float? Nearest(Drawing.Triangle[] triangles, Vector3 origin, Vector3 direction, float maxDistance)
    {
        float? nearest = null;
        foreach (Drawing.Triangle t in triangles)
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
}
