/*
 * Each frame while drawing is enabled, OnFrame passes a mesh to Sweep, which calls back ShapeRing
 * for the vertices. ShapeRing shares ShareOfOutline with the texture coordinates. Once drawing is
 * off, the mesh is destroyed.
 */
namespace Quillfen.World;

/// <summary>A round tube along a path.</summary>
[RunsInEditMode]
public sealed class BezierPathTubeRenderer : BezierPathSweep
{
    private const int MinSegments = 2, MinRingVertices = 3;

    private Mesh? mesh;

    /// <summary>The number of rings along the path, at least 2.</summary>
    [Authored, Min(MinSegments)] public int Segments { get => Math.Max(MinSegments, field); set; } = 10;

    /// <summary>At least 3.</summary>
    [Authored, Min(MinRingVertices)] public int RingVerticesCount { get => Math.Max(MinRingVertices, field); set; } = 8;

    [Authored] public Color32 VertexColor { get; set; } = Color.White;

    [Authored] public bool DrawInEditor { get; set; }

    public bool DrawEnabled => Application.IsPlaying || DrawInEditor;

    protected override void OnFrame()
    {
        if (DrawEnabled)
        {
            // A new mesh has no vertices, so Sweep sees a count unlike its arrays' and fills it
            // completely, even at unchanged settings.
            mesh = mesh.OrNull() ?? CreateMesh();
            Sweep(mesh, Segments, RingVerticesCount, VertexColor);
        }
        else if (mesh is not null)
        {
            mesh.DestroyNow();
            // Keeps this branch from running again until drawing has made another mesh.
            mesh = null;
            GetComponent<MeshFilter>()?.SharedMesh = null;
        }
    }

    protected override bool RebuildsEveryFrame => false;

    protected override void ShapeRing(float progress, Span<Vector3> ring)
    {
        float radius = RingRadius * RingScaleByPathProgress.Evaluate(progress);
        for (int i = 0; i < ring.Length; i++)
            ring[i] = radius * OnCircle(ShareOfOutline(i));
    }

    /// <summary>
    /// Vertex 6 of 8 gives 0.75, which Sweep folds to U 0.25.
    /// </summary>
    protected override float ShareOfOutline(int vertex) => (float)vertex / RingVerticesCount;
}
