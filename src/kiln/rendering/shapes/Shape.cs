namespace Kiln;

/// <summary>One coloured, placed piece of a mesh that is written as data.</summary>
public sealed class Shape
{
    private const int MinSides = 3, MaxSides = 128, MaxCount = 1024, MaxSubMesh = 31;

    public ShapeKind Kind;

    public Vector3 Size = Vector3.One;

    /// <summary>Where the centre is.</summary>
    public Vector3 At;

    public Color Color = Color.White;

    /// <summary>Euler degrees about the centre.</summary>
    public Vector3 Turn;

    /// <summary>The radius of a box's or a cylinder's edges.</summary>
    public float Round;

    /// <summary>The width and depth at the top, as shares of those at the bottom.</summary>
    public Vector2 Taper = Vector2.One;

    /// <summary>How far the top is shifted along x and z.</summary>
    public Vector2 Lean;

    /// <summary>The number of faces around a round shape.</summary>
    public int Sides = 16;

    /// <summary>Shades every face by itself, so that a round shape shows its facets.</summary>
    public bool Flat;

    /// <summary>The number of copies, each one <see cref="Step"/> further.</summary>
    public int Count = 1;

    public Vector3 Step;

    /// <summary>Adds the mirror image across x = 0, or across z = 0.</summary>
    public bool MirrorX, MirrorZ;

    /// <summary>The sub-mesh, and so which of a renderer's materials draws the shape.</summary>
    public int SubMesh;

    /// <summary>Another mesh to use in place of a built-in shape. <see cref="Size"/> then scales it.</summary>
    public Mesh? Mesh;

    [Shorthand]
    internal static Shape FromKind(string text) =>
        Enum.TryParse(text, ignoreCase: true, out ShapeKind kind) && Enum.IsDefined(kind)
            ? new Shape { Kind = kind }
            : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames<ShapeKind>())}.");

    internal void AddTo(MeshBuilder builder)
    {
        Mesh?.BuildShapes();
        var source = Mesh ?? BuildSurface();
        var pose = Matrix4x4.CreateScale(Mesh is null ? Vector3.One : Size)
            * Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(Turn));
        int firstSubMesh = Maths.Clamp(SubMesh, 0, MaxSubMesh);

        for (int copy = 0; copy < Math.Min(Count, MaxCount); copy++)
        {
            foreach (var mirror in Mirrors())
            {
                var placed = pose * Matrix4x4.CreateTranslation(At + Step * copy) * Matrix4x4.CreateScale(mirror);
                for (int i = 0; i < source.SubMeshCount; i++)
                    builder.Add(new MeshPart(source, placed, i), Color, firstSubMesh + i);
            }
        }
    }

    private IEnumerable<Vector3> Mirrors()
    {
        yield return Vector3.One;
        if (MirrorX)
            yield return new Vector3(-1, 1, 1);
        if (MirrorZ)
            yield return new Vector3(1, 1, -1);
        if (MirrorX && MirrorZ)
            yield return new Vector3(-1, 1, -1);
    }

    private Mesh BuildSurface()
    {
        var size = Vector3.Abs(Size);
        int sides = Maths.Clamp(Sides, MinSides, MaxSides);
        var surface = Kind switch
        {
            ShapeKind.Wedge => BoxShapes.Wedge(size),
            ShapeKind.Cylinder => LatheShapes.Cylinder(size, Round, sides),
            ShapeKind.Cone => LatheShapes.Cone(size, sides),
            ShapeKind.Sphere => LatheShapes.Sphere(size, sides),
            ShapeKind.Capsule => LatheShapes.Capsule(size, sides),
            ShapeKind.Quad => BoxShapes.Sheet(size with { Z = 0 }, -Vector3.UnitZ),
            ShapeKind.Plane => BoxShapes.Sheet(size with { Y = 0 }, Vector3.UnitY),
            ShapeKind.Disc => LatheShapes.Disc(size, sides),
            _ => BoxShapes.Box(size, Round, sides),
        };

        bool isBent = Taper != Vector2.One || Lean != Vector2.Zero;
        if (isBent)
            surface.Bend(size.Y, Taper, Lean);

        bool hasHardEdges = Kind == ShapeKind.Wedge || (Kind == ShapeKind.Box && Round <= 0);
        return surface.ToMesh(faceted: Flat || (isBent && hasHardEdges));
    }
}
