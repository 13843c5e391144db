/*
 * Makes round shapes by sweeping an outline, a list of points with normals beside the y axis,
 * around that axis. Rounded builds the outline for cylinders and capsules, a sphere is a scaled
 * unit capsule, and Cone passes two points of its own. Turn makes the wall and AddCap the flat
 * ends, which have their own vertices so that a rim can stay sharp. The base is circular at first,
 * and a final Scale brings in the depth.
 */
namespace Kiln;

/// <summary>The shapes made by turning an outline about the y axis.</summary>
internal static class LatheShapes
{
    private const float Tiny = 1e-6f;

    public static Surface Cylinder(Vector3 size, float round, int sides) =>
        Rounded(size, round, Math.Max(1, sides / 8), sides);

    public static Surface Capsule(Vector3 size, int sides) => Rounded(size, size.X / 2, Math.Max(2, sides / 4), sides);

    public static Surface Sphere(Vector3 size, int sides) => Capsule(Vector3.One, sides).Scale(size);

    public static Surface Cone(Vector3 size, int sides)
    {
        var surface = new Surface();
        // From rim to tip the side runs by (-0.5, 1), and (2, 1) is perpendicular to it: 2 * -0.5
        // + 1 * 1 = 0.
        var slope = new Vector2(2, 1).Normalized;
        Turn(surface, [new(new(0.5f, -0.5f), slope), new(new(0, 0.5f), slope)], sides);
        AddCap(surface, 0.5f, -0.5f, -1, sides);
        return surface.Scale(size);
    }

    public static Surface Disc(Vector3 size, int sides)
    {
        var surface = new Surface();
        AddCap(surface, 0.5f, 0, 1, sides);
        return surface.Scale(size with { Y = 1 });
    }

    private static Surface Rounded(Vector3 size, float round, int steps, int sides)
    {
        var half = new Vector2(size.X, size.Y) / 2;
        // A capsule lower than it is wide gets half its height as radius, which leaves flat ends
        // of radius core.X.
        round = Maths.Clamp(round, 0, Math.Min(half.X, half.Y));
        var core = half - new Vector2(round);

        var outline = new List<OutlinePoint>();
        for (int i = 0; i <= (round > 0 ? steps : 0); i++)
        {
            // Runs from 0 to a quarter turn, from the wall to the cap. Each point is appended, and
            // its mirror image put in front, so the outline goes from bottom to top, as Turn needs
            // for its height. Step 0 alone gives both ends of a straight wall.
            var (sin, cos) = float.SinCosPi(0.5f * i / steps);
            var upper = new OutlinePoint(core + new Vector2(cos, sin) * round, new Vector2(cos, sin));
            var down = new Vector2(1, -1);
            outline.Insert(0, new OutlinePoint(upper.Point * down, upper.Normal * down));
            outline.Add(upper);
        }

        var surface = new Surface();
        Turn(surface, outline, sides);
        AddCap(surface, core.X, half.Y, 1, sides);
        AddCap(surface, core.X, -half.Y, -1, sides);
        // The outline used only the width, so the depth comes in as a ratio: a size of (2, 4, 1)
        // scales z by 0.5.
        return surface.Scale(new Vector3(1, 1, size.Z / Math.Max(size.X, Tiny)));
    }

    private static void Turn(Surface surface, List<OutlinePoint> outline, int sides)
    {
        float height = Math.Max(outline[^1].Point.Y - outline[0].Point.Y, Tiny);
        foreach (var (point, normal) in outline)
        {
            // The last vertex lies where the first does but has u = 1 instead of 0. Without it,
            // the closing strip would squeeze the whole texture in backwards.
            for (int side = 0; side <= sides; side++)
            {
                var uv = new Vector2((float)side / sides, point.Y / height + 0.5f);
                surface.AddVertex(Around(point, side, sides), Around(normal, side, sides), uv);
            }
        }

        surface.CoverGrid(sides + 1, outline.Count);
    }

    private static void AddCap(Surface surface, float radius, float y, float facing, int sides)
    {
        int Rim(int side)
        {
            var outward = Around(Vector2.UnitX, side, sides);
            var uv = new Vector2(outward.X, outward.Z) / 2 + new Vector2(0.5f);
            return surface.AddVertex(Around(new Vector2(radius, y), side, sides), Vector3.UnitY * facing, uv);
        }

        // A fan from the first rim vertex, with sides - 2 triangles and no centre vertex.
        // Rim(side) is evaluated before AddTriangle runs, so the index it returns already exists.
        // A radius of 0, as at a full capsule's ends, gives triangles without area, which
        // Surface.ToMesh drops.
        int first = Rim(0);
        Rim(1);
        for (int side = 2; side < sides; side++)
            surface.AddTriangle(first, first + side - 1, Rim(side));
    }

    private static Vector3 Around(Vector2 outline, int side, int sides)
    {
        var (sin, cos) = float.SinCosPi(2f * side / sides);
        return new Vector3(outline.X * cos, outline.Y, outline.X * sin);
    }

    /// <summary>X is the distance from the axis, Y the height.</summary>
    private readonly record struct OutlinePoint(Vector2 Point, Vector2 Normal);
}
