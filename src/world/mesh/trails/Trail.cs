namespace Quillfen.World;

/// <summary>
/// Leaves a ribbon behind its object, spread along the object's up axis, whose points are coloured and sized by age
/// until they expire. The "Trail" object that draws it stays when this one goes.
/// </summary>
public sealed class Trail : Scriptling
{
    private const int InitialCapacity = 100;

    // The head, which follows the object, comes first.
    private readonly List<Point> points = new(InitialCapacity);

    private Ribbon? ribbon;

    /// <summary>Copied at the first frame.</summary>
    [Authored] public Material? Material { get; set; }

    [Authored] public bool Emit { get; set; } = true;

    /// <summary>Scaled seconds.</summary>
    [Authored] public float LifeTime { get; set; } = 1f;

    /// <summary>From new to expired. A single colour, or white without any, fades to nothing.</summary>
    [Authored] public Color[] Colors { get; set; } = [];

    /// <summary>From new to expired. Without any, the width is 1.</summary>
    [Authored] public float[] Widths { get; set; } = [];

    /// <summary>Between the two distances, a turn of more degrees than this lays a point down.</summary>
    [Authored] public float MaxAngle { get; set; } = 2f;

    [Authored] public float MinVertexDistance { get; set; } = 0.1f;

    [Authored] public float MaxVertexDistance { get; set; } = 1f;

    [Authored] public float OptimizeAngleInterval { get; set; } = 0.1f;

    [Authored] public float OptimizeDistanceInterval { get; set; } = 0.05f;

    /// <summary>With more points than this, it and both upper limits grow by a step each frame, for good.</summary>
    [Authored] public int OptimizeCount { get; set; } = 30;

    private Point Here => new(Clock.Time, Transform.Position, Transform.Rotation);

    protected override void OnFirstFrame() => ribbon = new Ribbon(Material, Ribbon.Order.FromNewSecondVertex);

    protected override void OnFrame()
    {
        while (points.Count > 0 && points[^1].TimeAlive > LifeTime)
            points.RemoveAt(points.Count - 1);

        if (points.Count > OptimizeCount)
        {
            OptimizeCount++;
            MaxAngle += OptimizeAngleInterval;
            MaxVertexDistance += OptimizeDistanceInterval;
        }

        if (Emit)
            FollowObject();
        if (ribbon is not null)
            Draw(ribbon);
    }

    private void FollowObject()
    {
        while (points.Count < 2)
            insertPoint();

        if (IsWorthAPoint(points[1], Here))
            insertPoint();
        else
            points[0] = Here;
    }

    private void insertPoint() => points.Insert(0, Here);

    private bool IsWorthAPoint(Point last, Point here)
    {
        float squareDistance = Vector3.DistanceSquared(last.Position, here.Position);
        if (squareDistance <= MinVertexDistance * MinVertexDistance)
            return false;
        return squareDistance > MaxVertexDistance * MaxVertexDistance
            || TurnAngle(last.Rotation, here.Rotation) > MaxAngle;
    }

    /// <summary>Degrees, with turns too small to tell from none counted as none.</summary>
    private static float TurnAngle(Quaternion from, Quaternion to)
    {
        float dot = MathF.Abs(Quaternion.Dot(from, to));
        return dot > 0.999999f ? 0f : 2f * MathF.Acos(MathF.Min(dot, 1f)) * Maths.Rad2Deg;
    }

    private void Draw(Ribbon strip)
    {
        foreach (Point point in points)
        {
            // A life of 0 would make every age NaN: such a trail draws as wholly faded.
            float age = LifeTime != 0f ? point.TimeAlive / LifeTime : 1f;
            float u = Maths.InverseLerp(points[0].TimeAlive, points[^1].TimeAlive, point.TimeAlive);
            Vector3 across = point.Rotation * Vector3.Up * Ribbon.WidthAt(Widths, age);
            strip.AddRung(point.Position, across, Ribbon.ColorAt(Colors, age), u);
        }

        strip.Flush();
    }

    private readonly record struct Point(float TimeCreated, Vector3 Position, Quaternion Rotation)
    {
        public float TimeAlive => Clock.Time - TimeCreated;
    }
}
