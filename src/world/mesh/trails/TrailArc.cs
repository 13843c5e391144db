namespace Quillfen.World;

/// <summary>
/// A smooth ribbon behind a fast rigid body. It grows at the pace at which its points were laid down, fades once
/// emission ends, and then destroys both its "Trail" object and its own object.
/// </summary>
public sealed class TrailArc : Scriptling
{
    private const int MaxSavedPoints = 60;
    private const int ClosingPoints = 2;

    [Authored] public Material? Material { get; set; }

    /// <summary>If the body is slower than this at the first frame, the component removes itself.</summary>
    [Authored] public float MinVel { get; set; } = 10f;

    /// <summary>Otherwise, and without a main camera, the ribbon spreads along the object's up axis.</summary>
    [Authored] public bool FaceCamera { get; set; } = true;

    /// <summary>The scaled seconds that the fade takes.</summary>
    [Authored] public float Lifetime { get; set; } = 1f;

    /// <summary>From the newest end to the oldest, as are the widths.</summary>
    [Authored] public Color[] Colors { get; set; } = [];

    [Authored] public float[] Widths { get; set; } = [];

    [Authored] public float PointDistance { get; set; } = 0.5f;

    /// <summary>With 0 the arc computes no curve and fades at once; a negative count counts as 1.</summary>
    [Authored] public int SegmentsPerPoint { get; set; } = 4;

    [Authored] public bool PrintResults { get; set; }

    [Authored] public bool PrintSavedPoints { get; set; }

    [Authored] public bool PrintSegmentPoints { get; set; }

    // Where the object has been, and the curve through those places.
    private readonly List<Sample> saved = new(MaxSavedPoints);
    private readonly List<Sample> points = [];

    private Ribbon? ribbon;
    private bool emittingDone;
    private int displayCnt;
    private float lifeTimeRatio = 1f;
    private float fadeOutRatio;
    private float lastPointCreationTime;
    private float averageCreationTime;
    private float elapsedInsertionTime;

    /// <summary>
    /// Clearing this ends the trail for good. It clears itself when there is no room for more points.
    /// </summary>
    public bool emit { get; set; } = true;

    private int Segments => SegmentsPerPoint < 0 ? 1 : SegmentsPerPoint;

    public void printPoints() => Print("Saved Points", saved);

    public void printAllPoints() => Print("Points", points);

    /// <summary>
    /// Makes the curve end with the stretch that starts at a saved point, if both its neighbours exist.
    /// </summary>
    public void findCoordinates(int index)
    {
        if (index < 1 || index > saved.Count - 3)
            return;

        int first = Math.Min((index - 1) * Segments, points.Count);
        points.RemoveRange(first, points.Count - first);

        (Sample from, Sample to) = (saved[index], saved[index + 1]);
        for (int i = 0; i < Segments; i++)
        {
            float t = (float)i / Segments;
            points.Add(new Sample(
                CatmullRom.Point(saved[index - 1].Position, from.Position, to.Position, saved[index + 2].Position, t),
                Vector3.Lerp(from.Up, to.Up, t)));
        }

        displayCnt = Math.Min(displayCnt, points.Count);
    }

    protected override void OnFirstFrame()
    {
        if ((GetComponent<Rigidbody>()?.Velocity.Length() ?? 0f) < MinVel)
            Destroy();

        ribbon = new Ribbon(Material, Ribbon.Order.FromNewFirstVertex);
        fadeOutRatio = ribbon.Material.Tint.A;
    }

    protected override void OnFrame()
    {
        if (ribbon is null)
            return;

        if (emit && saved.Count == 0)
        {
            Save(-PointDistance);
            Save(0f);
            lastPointCreationTime = Clock.Time;
        }

        if (PrintSavedPoints)
            printPoints();
        if (PrintSegmentPoints)
            printAllPoints();

        UpdateEmission();
        if (emittingDone && displayCnt == points.Count)
        {
            Fade(ribbon);
        }
        else
        {
            Grow();
            Draw(ribbon);
        }
    }

    private void UpdateEmission()
    {
        if (emittingDone || saved.Count >= MaxSavedPoints - ClosingPoints)
            emit = false;

        if (emit)
            FollowObject();
        else if (!emittingDone)
            Close();
    }

    private void FollowObject()
    {
        if (Vector3.DistanceSquared(saved[^1].Position, Transform.Position) <= PointDistance * PointDistance)
            return;

        float interval = Clock.Time - lastPointCreationTime;
        averageCreationTime = averageCreationTime == 0f ? interval : (averageCreationTime + interval) / 2f;
        lastPointCreationTime = Clock.Time;
        Save(0f);
    }

    /// <summary>The curve lags two saved points behind, so two more ahead of the object bring it up to there.</summary>
    private void Close()
    {
        emittingDone = true;
        for (int i = 1; i <= ClosingPoints && points.Count > 0; i++)
            Save(i * PointDistance);
    }

    private void Save(float distanceAhead)
    {
        saved.Add(new Sample(Transform.TransformPoint(Vector3.Forward * distanceAhead), Transform.Up));
        findCoordinates(saved.Count - 3);
    }

    private void Grow()
    {
        if (displayCnt == points.Count)
            return;

        float averageInsertionTime = averageCreationTime / Segments;
        if (averageInsertionTime <= 0f)
        {
            displayCnt = points.Count;
            return;
        }

        elapsedInsertionTime += Clock.DeltaTime;
        float due = MathF.Max(0f, MathF.Ceiling(elapsedInsertionTime / averageInsertionTime) - 1f);
        elapsedInsertionTime -= due * averageInsertionTime;
        displayCnt = (int)MathF.Min(displayCnt + due, points.Count);
    }

    private void Fade(Ribbon strip)
    {
        float alpha = strip.Material.Tint.A - fadeOutRatio * lifeTimeRatio * Clock.DeltaTime;
        if (alpha > 0f)
        {
            strip.Material.Tint = strip.Material.Tint.WithAlpha(alpha);
            return;
        }

        if (PrintResults)
            Log.Info($"Trail effect ending with a segment count of: {points.Count}", this);
        strip.GameObject.Destroy();
        GameObject.Destroy();
    }

    private void Draw(Ribbon strip)
    {
        if (displayCnt > 1)
        {
            lifeTimeRatio = 1f / Lifetime;
            Camera? camera = FaceCamera ? Camera.Main : null;
            for (int i = 0; i < displayCnt; i++)
            {
                float t = (float)i / (displayCnt - 1);
                Vector3 side = camera is null ? points[i].Up : SideSeenFrom(camera.Transform.Position, i);
                Vector3 across = side * Ribbon.WidthAt(Widths, 1f - t);
                strip.AddRung(points[i].Position, across, Ribbon.ColorAt(Colors, 1f - t), t);
            }
        }

        strip.Flush();
    }

    private Vector3 SideSeenFrom(Vector3 eye, int index)
    {
        int next = Math.Min(index + 1, displayCnt - 1);
        Vector3 along = points[next].Position - points[next - 1].Position;
        return Vector3.Cross(along, eye - points[index].Position).Normalized;
    }

    private void Print(string title, List<Sample> samples) => Log.Info(
        $"{title} at time {Clock.Time}:\n"
        + string.Concat(samples.Select((sample, i) => $"Index: {i}\tPos: {sample.Position}\n")),
        this);

    private readonly record struct Sample(Vector3 Position, Vector3 Up);
}
