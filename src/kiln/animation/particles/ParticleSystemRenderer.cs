/*
 * Turns the live particles of the ParticleSystem on the same object into world-space squares.
 * PrepareFor empties the shared vertex lists, picks a position and a facing for each particle, and
 * has AddSquare append its corners and triangles. The filled lists then go to the one mesh, which
 * therefore holds the squares as turned for the latest camera.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>Draws each particle of its object's system as a square, in one mesh rebuilt for each camera.</summary>
public sealed class ParticleSystemRenderer : Renderer
{
    /// <summary>
    /// In order around the edge, which the triangle fan in AddSquare relies on. Sides of length 1
    /// make a particle's size its full width.
    /// </summary>
    private static readonly Vector2[] Corners =
        [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];

    [Authored] private Alignment alignment;

    /// <summary>Multiplies a particle's size, by the share of its life that has passed.</summary>
    [Authored] private Curve? sizeOverLife;

    private readonly Mesh mesh = new();
    private readonly List<Vector3> vertices = [];
    private readonly List<Color32> colors = [];
    private readonly List<Vector2> uv = [];
    private readonly List<int> triangles = [];

    private enum Alignment
    {
        /// <summary>Faces the camera. Only the particle's rotation about z shows.</summary>
        View,

        /// <summary>The particle's whole rotation, within that of the object.</summary>
        Local,
    }

    protected internal override Mesh Geometry => mesh;

    protected override bool IsInWorldSpace => true;

    protected override Material DefaultMaterial => Material.Translucent;

    protected internal override void PrepareFor(Camera camera)
    {
        // With no particles but old vertices left, the rebuild still runs once, to empty the mesh;
        // otherwise the last squares would stay in it.
        if (GetComponent<ParticleSystem>() is not { } system || (system.Particles.IsEmpty && vertices.Count == 0))
            return;

        vertices.Clear();
        colors.Clear();
        uv.Clear();
        triangles.Clear();
        bool isLocal = system.SimulationSpace == ParticleSpace.Local;
        foreach (ref var particle in system.Particles)
        {
            var facing = alignment == Alignment.View
                ? camera.Transform.Rotation * Quaternion.FromEuler(0f, 0f, particle.Rotation.Z)
                : Transform.Rotation * Quaternion.FromEuler(particle.Rotation);
            // Vertices must be in world space, so only locally simulated positions are
            // transformed.
            AddSquare(particle, isLocal ? Transform.TransformPoint(particle.Position) : particle.Position, facing);
        }

        mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
        mesh.Colors = CollectionsMarshal.AsSpan(colors);
        mesh.Uv = CollectionsMarshal.AsSpan(uv);
        mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
    }

    private void AddSquare(in Particle particle, Vector3 centre, Quaternion facing)
    {
        // A particle aged 1 of 4 seconds reads the curve at 0.25.
        float life = Maths.InverseLerp(0f, particle.Lifetime, particle.Age);
        float size = particle.Size * (sizeOverLife?.Evaluate(life) ?? 1f);

        int first = vertices.Count;
        foreach (var corner in Corners)
        {
            vertices.Add(centre + facing * new Vector3(corner * size, 0f));
            colors.Add(particle.Color);
            uv.Add(corner + new Vector2(0.5f));
        }

        // A fan from the first corner: with first at 4, the triangles are 4, 5, 6 and 4, 6, 7.
        for (int corner = first + 2; corner < vertices.Count; corner++)
            triangles.AddRange(first, corner - 1, corner);
    }
}
