namespace Quillfen.World;

/// <summary>
/// Sweeps a cross-section along a path into the mesh of its object, as rings of vertices with open ends. Only what
/// differs is written, so a tube that stands still leaves its mesh alone.
/// </summary>
[Requires<MeshFilter>]
public abstract class BezierPathSweep : Scriptling
{
    private const int IndicesPerQuad = 6;

    private Vector3[] vertices = [];
    private Color32[] colors = [];
    private Vector2[] uv = [];
    private int[] triangles = [];
    private int segmentsBefore;
    private int ringVerticesCountBefore;
    private Vector2 uvTilingBefore;
    private Vector2 uvOffsetBefore;

    /// <summary>Where the first ring's up direction comes from.</summary>
    public enum InitialUpwardsSource
    {
        /// <summary>The world's up.</summary>
        None,

        SelfTransform,
        SpecifiedTransform,
    }

    /// <summary>Without one, nothing is built.</summary>
    [Authored] public BezierPath? BezierPath { get; set; }

    [Authored] public float RingRadius { get; set; } = 0.2f;

    [Authored] public Curve RingScaleByPathProgress { get; set; } = Curve.Eased((0f, 1f), (1f, 1f));

    /// <summary>U runs round the ring from 0 to 0.5 and back, so that it needs no seam; V is the progress.</summary>
    [Authored] public bool UnwrapUv { get; set; }

    [Authored, VisibleByBoolProperty("unwrapUv")] public Vector2 UvTiling { get; set; } = Vector2.One;

    [Authored, VisibleByBoolProperty("unwrapUv")] public Vector2 UvOffset { get; set; }

    [Authored, Header("材质依赖法线信息时需开启")] public bool AutoRecalculateTangents { get; set; }

    [Authored] private InitialUpwardsSource initialUpwardsSource;

    [Authored, VisibleByEnumProperty(nameof(initialUpwardsSource), (int)InitialUpwardsSource.SpecifiedTransform)]
    private Transform? initialUpwardsTransform;

    /// <summary>Writes one ring's offsets from the path: x right, y up, from the top round by the left.</summary>
    protected abstract void ShapeRing(float progress, Span<Vector3> ring);

    /// <summary>
    /// The capsule rebuilds its mesh every frame, writing the colours before the texture coordinates and keeping the
    /// coordinates it has while unwrapping is off. The round tube writes the coordinates first, drops them while
    /// unwrapping is off, and rebuilds only for a new count of rings or vertices. Either way, what would come out the
    /// same is not written again.
    /// </summary>
    protected abstract bool RebuildsEveryFrame { get; }

    /// <summary>How far round the outline a vertex lies, in 0..1.</summary>
    protected abstract float ShareOfOutline(int vertex);

    /// <summary>An up direction to use in place of the one carried along from the ring before.</summary>
    protected virtual Vector3? UpAt(float progress) => null;

    /// <summary>The point of a unit circle that lies a share of a turn from the top, towards the left.</summary>
    protected static Vector3 OnCircle(float turns)
    {
        (float sin, float cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector3(-sin, cos, 0f);
    }

    protected override void OnAddedInEditor() => BezierPath = BezierPath.OrNull() ?? GetComponent<BezierPath>();

    protected Mesh CreateMesh()
    {
        var mesh = new Mesh { Name = "dynamic" };
        GetComponent<MeshFilter>()?.Mesh = mesh;
        return mesh;
    }

    protected void Sweep(Mesh mesh, int rings, int ringSize, Color32 color)
    {
        if (BezierPath.IsMissing())
            return;

        int version = mesh.Version;
        bool isNewShape = (segmentsBefore, ringVerticesCountBefore) != (rings, ringSize)
            || mesh.VertexCount != vertices.Length;
        if (isNewShape)
            Resize(rings, ringSize);

        PlaceRings(BezierPath, rings, ringSize);
        bool colorsChanged = isNewShape || (colors.Length > 0 && colors[0] != color);
        if (colorsChanged)
            Array.Fill(colors, color);
        bool uvChanged = UpdateUv(isNewShape, rings, ringSize);

        if (isNewShape)
        {
            mesh.Clear();
            mesh.Vertices = vertices;
            if (RebuildsEveryFrame)
            {
                mesh.Colors = colors;
                mesh.Uv = uv;
            }
            else
            {
                mesh.Uv = uv;
                mesh.Colors = colors;
            }

            mesh.Triangles = triangles;
        }
        else
        {
            if (!mesh.Vertices.SequenceEqual(vertices))
                mesh.Vertices = vertices;
            if (colorsChanged)
                mesh.Colors = colors;
            if (uvChanged)
                mesh.Uv = uv;
        }

        bool hasChanged = mesh.Version != version;
        if (hasChanged)
            mesh.RecalculateNormals();
        if (AutoRecalculateTangents && (hasChanged || mesh.Tangents.IsEmpty))
            mesh.RecalculateTangents();
        else if (!AutoRecalculateTangents && RebuildsEveryFrame && !mesh.Tangents.IsEmpty)
            mesh.Tangents = [];
    }

    private static float ProgressOf(int ring, int rings) => rings > 1 ? (float)ring / (rings - 1) : 0f;

    private void Resize(int rings, int ringSize)
    {
        (segmentsBefore, ringVerticesCountBefore) = (rings, ringSize);
        Array.Resize(ref vertices, rings * ringSize);
        Array.Resize(ref colors, vertices.Length);

        int quads = Math.Max(0, rings - 1) * ringSize;
        triangles = new int[quads * IndicesPerQuad];
        for (int here = 0; here < quads; here++)
        {
            int beside = (here + 1) % ringSize == 0 ? here + 1 - ringSize : here + 1;
            ((int[])[here, beside, here + ringSize, beside, beside + ringSize, here + ringSize])
                .CopyTo(triangles, here * IndicesPerQuad);
        }
    }

    /// <summary>Whether the texture coordinates are new this frame.</summary>
    private bool UpdateUv(bool isNewShape, int rings, int ringSize)
    {
        if (!UnwrapUv)
        {
            if (RebuildsEveryFrame || uv.Length == 0)
                return false;

            uv = [];
            return true;
        }

        // Tiling and offset count as unchanged within a squared difference of 1e-10, and are remembered at every
        // update, so that a drift in steps that small never redoes the coordinates.
        bool isKept = !isNewShape && uv.Length == vertices.Length
            && Vector2.DistanceSquared(uvTilingBefore, UvTiling) < 1e-10f
            && Vector2.DistanceSquared(uvOffsetBefore, UvOffset) < 1e-10f;
        (uvTilingBefore, uvOffsetBefore) = (UvTiling, UvOffset);
        if (isKept)
            return false;

        Array.Resize(ref uv, vertices.Length);
        for (int i = 0; i < uv.Length; i++)
        {
            float around = ShareOfOutline(i % ringSize);
            var folded = new Vector2(MathF.Min(around, 1f - around), ProgressOf(i / ringSize, rings));
            uv[i] = (folded + UvOffset) * UvTiling;
        }

        return true;
    }

    private void PlaceRings(BezierPath path, int rings, int ringSize)
    {
        Transform? upSource = initialUpwardsSource switch
        {
            InitialUpwardsSource.SelfTransform => Transform,
            InitialUpwardsSource.SpecifiedTransform => initialUpwardsTransform.OrNull() ?? Transform,
            _ => null,
        };
        var frame = new PathFrame(path.GetPositionOnPath(0f), path.GetLookRotationOnPath(0f), upSource?.Up);
        Quaternion toLocal = Quaternion.Inverse(Transform.Rotation);

        for (int i = 0; i < rings; i++)
        {
            float progress = ProgressOf(i, rings);
            Vector3 position = path.GetPositionOnPath(progress);
            frame.MoveTo(position, UpAt(progress));

            Vector3 center = Transform.InverseTransformPoint(position);
            Quaternion turn = toLocal * frame.Rotation;
            Span<Vector3> ring = vertices.AsSpan(i * ringSize, ringSize);
            ShapeRing(progress, ring);
            foreach (ref Vector3 vertex in ring)
                vertex = center + turn * vertex;
        }
    }
}
