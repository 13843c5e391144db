namespace Quillfen.World;

/// <summary>A curve through or along world-space points, read by a progress from 0 (first point) to 1 (last).</summary>
public abstract class BezierPath : Scriptling
{
    /// <summary>The progress over which the direction of travel is measured.</summary>
    private const float LookAhead = 0.01f;

    private const int GizmoSamplesPerPoint = 5;

    public enum CurveTypes
    {
        /// <summary>A Catmull-Rom spline through every point, smoothly closed when the last equals the first.</summary>
        Varnel = -1,

        /// <summary>Quadratic Bezier segments, with the inner points as controls, joined midway between them.</summary>
        Bezier = 0,
    }

    [Authored] public CurveTypes CurveType { get; set; } = CurveTypes.Varnel;

    [Authored] public bool AlwaysDrawGizmos { get; set; }

    /// <summary>The kind's own list, not a copy.</summary>
    public abstract IReadOnlyList<Vector3> Points { get; }

    /// <summary>The length of the straight lines between the points.</summary>
    public float EstimatedLength
    {
        get
        {
            IReadOnlyList<Vector3> points = Points;
            float length = 0f;
            for (int i = 1; i < points.Count; i++)
                length += Vector3.Distance(points[i - 1], points[i]);
            return length;
        }
    }

    /// <summary>
    /// The progress is clamped, except that a Bezier of three points continues its parabola. A path without points
    /// is at its own object.
    /// </summary>
    public Vector3 GetPositionOnPath(float progress)
    {
        IReadOnlyList<Vector3> points = Points;
        return (points.Count, CurveType) switch
        {
            (0, _) => Transform.Position,
            (1, _) => points[0],
            (2, _) => Vector3.LerpClamped(points[0], points[1], progress),
            (_, CurveTypes.Varnel) => OnSpline(points, progress),
            (3, CurveTypes.Bezier) => MathAddons.BezierQuadratic(points[0], points[2], points[1], progress),
            (_, CurveTypes.Bezier) => OnBezierChain(points, progress),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Looks along the path with the world's up; the identity where the path does not move.</summary>
    public Quaternion GetLookRotationOnPath(float progress)
    {
        float behind = Maths.Clamp(progress, 0f, 1f - LookAhead);
        Vector3 direction = GetPositionOnPath(MathF.Min(behind + LookAhead, 1f)) - GetPositionOnPath(behind);
        return direction.IsNear(Vector3.Zero) ? Quaternion.Identity : Quaternion.LookRotation(direction);
    }

    /// <summary>The nearest of the points, the earlier on a tie. Without any, the path's own position.</summary>
    public Vector3 FindNearestPathPoint(Vector3 targetPosition) =>
        Points.Count == 0 ? Transform.Position : Points[IndexOfNearest(targetPosition)];

    /// <summary>The two nearest points in list order. They need not be neighbours.</summary>
    public Vector3[] FindNearestPathSegment(Vector3 targetPosition)
    {
        if (Points.Count < 2)
        {
            Log.Warning("Path points must be greater than 2", this);
            return [Transform.Position, Transform.Position];
        }

        int nearest = IndexOfNearest(targetPosition), second = IndexOfNearest(targetPosition, except: nearest);
        return [Points[Math.Min(nearest, second)], Points[Math.Max(nearest, second)]];
    }

    protected override void OnDrawGizmos()
    {
        if (AlwaysDrawGizmos && !Application.IsPlaying)
            OnDrawGizmosSelected();
    }

    protected override void OnDrawGizmosSelected()
    {
        Gizmos.Color = Color.Cyan;
        int lines = Points.Count * GizmoSamplesPerPoint - 1;
        for (int i = 0; i < lines; i++)
            Gizmos.DrawLine(GetPositionOnPath((float)i / lines), GetPositionOnPath((i + 1f) / lines));
    }

    private static Vector3 OnSpline(IReadOnlyList<Vector3> points, float progress)
    {
        int last = points.Count - 1;
        (int i, float t) = Locate(last, progress);
        bool isLoop = points[0].IsNear(points[last]);
        Vector3 before = i > 0 ? points[i - 1] : isLoop ? points[last - 1] : 2f * points[0] - points[1];
        Vector3 after = i + 1 < last ? points[i + 2] : isLoop ? points[1] : 2f * points[last] - points[last - 1];
        return CatmullRom.Point(before, points[i], points[i + 1], after, t);
    }

    private static Vector3 OnBezierChain(IReadOnlyList<Vector3> points, float progress)
    {
        int segments = points.Count - 2;
        (int i, float t) = Locate(segments, progress);
        Vector3 control = points[i + 1];
        Vector3 start = i == 0 ? points[0] : (points[i] + control) / 2f;
        Vector3 end = i == segments - 1 ? points[^1] : (control + points[i + 2]) / 2f;
        return MathAddons.BezierQuadratic(start, end, control, t);
    }

    private static (int Section, float T) Locate(int sections, float progress)
    {
        float place = Maths.Clamp01(progress) * sections;
        int section = Math.Min(Maths.FloorToInt(place), sections - 1);
        return (section, place - section);
    }

    private int IndexOfNearest(Vector3 target, int except = -1)
    {
        IReadOnlyList<Vector3> points = Points;
        (int nearest, float least) = (-1, 0f);
        for (int i = 0; i < points.Count; i++)
        {
            float distance = Vector3.DistanceSquared(points[i], target);
            if (i != except && (nearest < 0 || distance < least))
                (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
