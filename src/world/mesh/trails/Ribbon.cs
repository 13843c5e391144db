using System.Runtime.InteropServices;

namespace Quillfen.World;

/// <summary>A strip in world space, drawn by a root object of its own and rebuilt rung by rung.</summary>
internal sealed class Ribbon
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Color32> colors = [];
    private readonly List<Vector2> uv = [];
    private readonly List<int> triangles = [];
    private readonly Mesh mesh;
    private readonly MeshRenderer renderer;
    private readonly Order order;

    /// <param name="material">Copied. None stands for the plain translucent one.</param>
    /// <param name="order">How each rung's second triangle lists its corners.</param>
    public Ribbon(Material? material, Order order)
    {
        this.order = order;
        GameObject = new GameObject("Trail");
        mesh = GameObject.AddComponent<MeshFilter>().Mesh;
        renderer = GameObject.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = Material = new Material(material.OrNull() ?? Material.Translucent);
    }

    /// <summary>
    /// Where the second triangle between two rungs starts, each rung being a pair of vertices (first, second). Both
    /// orders wind the same way; they differ only in how the index list holds the corners.
    /// </summary>
    public enum Order
    {
        /// <summary>(new second, new first, old second).</summary>
        FromNewSecondVertex,

        /// <summary>(new first, old second, new second).</summary>
        FromNewFirstVertex,
    }

    public GameObject GameObject { get; }

    public Material Material { get; }

    /// <summary>
    /// Spreads the colours evenly from the newest end (0) to the oldest (1). A single colour, or white without any,
    /// fades to nothing.
    /// </summary>
    public static Color ColorAt(ReadOnlySpan<Color> colors, float age)
    {
        if (colors.Length < 2)
            return Color.Lerp(colors.IsEmpty ? Color.White : colors[0], Color.Clear, age);

        (int index, float blend) = Locate(colors.Length, age);
        return Color.Lerp(colors[index], colors[index + 1], blend);
    }

    /// <summary>
    /// Spreads the widths evenly from the newest end (0) to the oldest (1). Without any, the width is 1.
    /// </summary>
    public static float WidthAt(ReadOnlySpan<float> widths, float age)
    {
        if (widths.Length < 2)
            return widths.IsEmpty ? 1f : widths[0];

        (int index, float blend) = Locate(widths.Length, age);
        return Maths.Lerp(widths[index], widths[index + 1], blend);
    }

    /// <summary>Adds a pair of vertices across the strip, joined to the pair before.</summary>
    /// <param name="center">The point midway between the two.</param>
    /// <param name="across">From the second vertex to the first.</param>
    /// <param name="color">The colour of both.</param>
    /// <param name="u">The texture coordinate along the strip.</param>
    public void AddRung(Vector3 center, Vector3 across, Color color, float u)
    {
        int first = vertices.Count;
        vertices.AddRange(center + across / 2f, center - across / 2f);
        colors.AddRange(color, color);
        uv.AddRange(new Vector2(u, 0f), new Vector2(u, 1f));
        if (first == 0)
            return;

        triangles.AddRange(first - 2, first - 1, first);
        if (order == Order.FromNewSecondVertex)
            triangles.AddRange(first + 1, first, first - 1);
        else
            triangles.AddRange(first, first - 1, first + 1);
    }

    /// <summary>
    /// Shows the rungs added since the last call. With fewer than two, the renderer is switched off. The drawing
    /// object goes back to the origin unturned, so that the world positions of the rungs are its own.
    /// </summary>
    public void Flush()
    {
        bool hasArea = triangles.Count > 0;
        renderer.OrNull()?.Enabled = hasArea;
        if (hasArea)
        {
            if (GameObject.IsPresent())
                GameObject.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
            mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
            mesh.Colors = CollectionsMarshal.AsSpan(colors);
            mesh.Uv = CollectionsMarshal.AsSpan(uv);
            mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
        }

        vertices.Clear();
        colors.Clear();
        uv.Clear();
        triangles.Clear();
    }

    private static (int Index, float Blend) Locate(int count, float age)
    {
        float place = age * (count - 1);
        int index = Maths.Clamp(Maths.FloorToInt(place), 0, count - 2);
        return (index, place - index);
    }
}
