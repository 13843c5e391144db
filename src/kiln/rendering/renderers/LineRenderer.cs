/*
 * Rebuilds a flat strip of triangles for each camera, in world space, from the list of positions.
 * PrepareFor empties the scratch lists, lets AddCrossing append two vertices per point, and copies
 * the result into the one mesh that Geometry returns. That mesh therefore fits only the camera
 * prepared last.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>Draws a ribbon through points, turned to face each camera.</summary>
public sealed class LineRenderer : Renderer
{
    [Authored] private List<Vector3> positions = [];

    private readonly Mesh ribbon = new();
    private readonly List<Vector3> vertices = [];
    private readonly List<Color32> colors = [];
    private readonly List<Vector2> uv = [];
    private readonly List<int> triangles = [];

    /// <summary>Whether the positions are in world space, not in the object's own.</summary>
    [Authored] public bool UseWorldSpace { get; set; } = true;

    /// <summary>In world units.</summary>
    [Authored] public float Width { get; set; } = 0.1f;

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Points that are added lie at the origin.</summary>
    public int PositionCount
    {
        get => positions.Count;
        set
        {
            // Growing goes through Add because SetCount would leave new entries undefined; after
            // the loop SetCount only shrinks, and a negative count empties the list.
            while (positions.Count < value)
                positions.Add(default);
            CollectionsMarshal.SetCount(positions, Math.Max(0, value));
        }
    }

    protected internal override Mesh Geometry => ribbon;

    /// <summary>
    /// The vertices already include the object's transform where it applies, so drawing must not
    /// apply it again.
    /// </summary>
    protected override bool IsInWorldSpace => true;

    protected override Material DefaultMaterial => Material.Translucent;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    protected internal override void PrepareFor(Camera camera)
    {
        vertices.Clear();
        colors.Clear();
        uv.Clear();
        triangles.Clear();
        // Fewer than two points give an empty ribbon, which also keeps AddCrossing from dividing
        // by zero.
        for (int i = 0; i < positions.Count && positions.Count > 1; i++)
            AddCrossing(i, camera.Transform.Position);

        ribbon.Vertices = CollectionsMarshal.AsSpan(vertices);
        ribbon.Colors = CollectionsMarshal.AsSpan(colors);
        ribbon.Uv = CollectionsMarshal.AsSpan(uv);
        ribbon.Triangles = CollectionsMarshal.AsSpan(triangles);
    }

    private void AddCrossing(int index, Vector3 eye)
    {
        var point = WorldPoint(index);
        // At right angles to both the line's direction, taken between the two neighbours, and the
        // view to this point, so the strip turns its width to the eye.
        var side = Vector3.Cross(WorldPoint(index + 1) - WorldPoint(index - 1), eye - point).Normalized * (Width / 2);
        // Runs from 0 to 1 by point number, not by length: three points get 0, 0.5 and 1 however
        // they are spaced.
        float u = index / (positions.Count - 1f);
        vertices.AddRange(point - side, point + side);
        colors.AddRange(Color, Color);
        uv.AddRange(new Vector2(u, 0), new Vector2(u, 1));

        // Point i owns vertices 2i and 2i + 1. Point 1 joins back to point 0 with triangles (0, 1,
        // 2) and (2, 1, 3), wound to face the eye.
        int first = 2 * index;
        if (index > 0)
            triangles.AddRange(first - 2, first - 1, first, first, first - 1, first + 1);
    }

    private Vector3 WorldPoint(int index)
    {
        // Clamping lets the end points, which lack one neighbour, use themselves in its place.
        var position = positions[Maths.Clamp(index, 0, positions.Count - 1)];
        return UseWorldSpace ? position : Vector3.Transform(position, Transform.LocalToWorld);
    }
}
