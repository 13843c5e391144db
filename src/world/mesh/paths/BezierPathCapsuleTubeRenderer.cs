namespace Quillfen.World;

/// <summary>A flat tube along a path: two half circles, left and right, joined by a straight top and bottom.</summary>
public sealed class BezierPathCapsuleTubeRenderer : BezierPathSweep
{
    private Mesh? mesh;

    /// <summary>The number of rings along the path.</summary>
    [Authored, Min(2)] public int Segments { get; set; } = 10;

    /// <summary>
    /// The steps of the full circle. A ring has two more vertices, where the halves are pulled apart.
    /// </summary>
    [Authored, Min(3)] public int RingVerticesCount { get; set; } = 8;

    /// <summary>Half the width of the straight sides.</summary>
    [Authored] public float Extent { get; set; } = 0.2f;

    [Authored] public Curve ExtentScaleByPathProgress { get; set; } = Curve.Eased((0f, 1f), (1f, 1f));

    [Authored] public Color VertexColor { get; set; } = Color.White;

    /// <summary>Banks the tube as the transforms of a <see cref="BezierPathOfTransformPoints"/> are turned.</summary>
    [Authored] public bool UpByPathOfTransformPoints { get; set; }

    private int CircleSteps => Math.Max(1, RingVerticesCount);

    private int RingSize => CircleSteps + 2;

    protected override void OnFirstFrame() => mesh = CreateMesh();

    protected override void OnFrame()
    {
        if (mesh is not null)
            Sweep(mesh, Math.Max(0, Segments), RingSize, VertexColor);
    }

    protected override bool RebuildsEveryFrame => true;

    protected override void ShapeRing(float progress, Span<Vector3> ring)
    {
        float radius = RingRadius * RingScaleByPathProgress.Evaluate(progress);
        Vector3 side = Vector3.Right * (Extent * ExtentScaleByPathProgress.Evaluate(progress));
        for (int i = 0; i < ring.Length; i++)
            ring[i] = radius * OnCircle(ShareOfCircle(i)) + (IsOnRight(i) ? side : -side);
    }

    // The outline starts at the right end of the top side, so the left half has one side behind it and the right two.
    protected override float ShareOfOutline(int vertex)
    {
        float circle = MathF.Tau * RingRadius, side = 2f * Extent, outline = circle + 2f * side;
        return outline == 0f ? 0f : (side * (IsOnRight(vertex) ? 2 : 1) + circle * ShareOfCircle(vertex)) / outline;
    }

    protected override Vector3? UpAt(float progress)
    {
        if (!UpByPathOfTransformPoints || BezierPath is not BezierPathOfTransformPoints { Points.Count: > 0 } path)
            return null;

        IReadOnlyList<Quaternion> rotations = path.PointRotations;
        float place = progress * (rotations.Count - 1);
        int index = Maths.FloorToInt(place), next = Math.Min(index + 1, rotations.Count - 1);
        return Quaternion.SlerpClamped(rotations[index], rotations[next], place - index) * Vector3.Up;
    }

    private bool IsOnRight(int vertex) => vertex >= RingSize / 2;

    private float ShareOfCircle(int vertex) => (float)(IsOnRight(vertex) ? vertex - 1 : vertex) / CircleSteps;
}
