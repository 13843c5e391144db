/*
 * Builds the flat-sided shapes as Surface objects, which Shape picks by kind and turns into
 * meshes. AddSide does the main work: it lays a grid of vertices over one side, at the stops that
 * Stops returns, and lets Surface cover it with triangles. Sides share no vertices, so each keeps
 * its own normals and texture coordinates along a common edge. Box and Sheet work at final size,
 * while Wedge is built in a unit cube and scaled at the end.
 */
namespace Kiln;

/// <summary>The shapes with flat sides. Seen from outside, each side shows a texture upright and unmirrored.</summary>
internal static class BoxShapes
{
    // A side covers an eighth of a circle of each rounded edge, in this share of the steps of a round shape.
    private const int SidesPerEdgeStep = 16;

    private static readonly Vector3[] Directions =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public static Surface Box(Vector3 size, float round, int sides)
    {
        // A radius above half the shortest side would make the core in AddSide negative, and
        // opposite edges would cross. A size of (4, 2, 1) allows at most 0.5.
        round = Maths.Clamp(round, 0, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        int steps = round > 0 ? Math.Max(1, sides / SidesPerEdgeStep) : 0;
        var surface = new Surface();
        foreach (var direction in Directions)
            AddSide(surface, size, direction, round, steps);
        return surface;
    }

    public static Surface Sheet(Vector3 size, Vector3 facing)
    {
        var surface = new Surface();
        AddSide(surface, size, facing);
        return surface;
    }

    public static Surface Wedge(Vector3 size)
    {
        var surface = new Surface();
        AddSide(surface, Vector3.One, -Vector3.UnitY);
        AddSide(surface, Vector3.One, Vector3.UnitZ);

        var slope = new Vector3(0, 1, -1).Normalized;
        foreach (var uv in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            surface.AddVertex(new Vector3(uv.X, uv.Y, uv.Y) - new Vector3(0.5f), slope, uv);
        surface.CoverGrid(2, 2);

        foreach (float x in (float[])[-0.5f, 0.5f])
        {
            // Each call adds a new vertex, so the triangular ends share none with the ramp and can
            // have normals of their own.
            int Corner(float along, float up) =>
                surface.AddVertex(new Vector3(x, up - 0.5f, along - 0.5f), new Vector3(2 * x, 0, 0), new(along, up));

            surface.AddTriangle(Corner(0, 0), Corner(1, 0), Corner(1, 1));
        }

        return surface.Scale(size);
    }

    private static void AddSide(Surface surface, Vector3 size, Vector3 facing, float round = 0, int steps = 0)
    {
        var up = facing.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        var right = Vector3.Cross(facing, up);
        // The box shrunk by the radius. A vertex is a corner of this core pushed out along its
        // normal: with size 2 and radius 0.25, 0.75 + 0.25 gives back the half size 1.
        var core = size / 2 - new Vector3(round);
        var stops = Stops(steps);
        var extent = Vector2.Max(new Vector2((right * size).Length(), (up * size).Length()), new Vector2(1e-6f));

        foreach (var row in stops)
        {
            foreach (var column in stops)
            {
                // At the last stop the slope is 1, so the normal leans as far towards the
                // neighbouring side as that side's leans back. Both sides then compute the same
                // points, and the rounded edge closes without a gap.
                var normal = (facing + right * column.Slope + up * row.Slope).Normalized;
                var point = (facing + right * column.Side + up * row.Side) * core + normal * round;
                var across = new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up));
                surface.AddVertex(point, normal, across / extent + new Vector2(0.5f));
            }
        }

        surface.CoverGrid(stops.Count, stops.Count);
    }

    /// <summary>
    /// The vertices across one side: which end of the flat middle each hangs on, and how far it turns away.
    /// </summary>
    private static List<(float Side, float Slope)> Stops(int steps)
    {
        var stops = new List<(float, float)>();
        for (int i = 0; i <= steps; i++)
        {
            // With 0 steps the formula would divide 0 by 0 and give NaN, hence the special case.
            // One step yields (-1, -1), (-1, 0), (1, 0), (1, 1), in rising order as the grid
            // needs; 0 steps yield just the middle two.
            float slope = i == 0 ? 0 : MathF.Tan(MathF.PI / 4 * i / steps);
            stops.Insert(0, (-1, -slope));
            stops.Add((1, slope));
        }

        return stops;
    }
}
