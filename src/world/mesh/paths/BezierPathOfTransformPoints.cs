namespace Quillfen.World;

/// <summary>
/// A path through transforms, which it reads every frame and, if that comes sooner, at its first use.
/// </summary>
[RunsInEditMode]
public sealed class BezierPathOfTransformPoints : BezierPath
{
    private readonly List<Vector3> points = [];
    private readonly List<Quaternion> rotations = [];

    [Authored] private bool pointsByChildren = true;

    /// <summary>Starts at this object, ahead of its children.</summary>
    [Authored, VisibleByBoolProperty(nameof(pointsByChildren))] private bool selfAsRootPoint = true;

    /// <summary>A missing entry repeats the one before it, or at the start stands for this object.</summary>
    [Authored, InvisibleByBoolProperty(nameof(pointsByChildren))] private List<Transform?> transformPoints = [];

    [Authored] private bool closed;

    private bool hasGathered;

    public override IReadOnlyList<Vector3> Points => Gathered(points);

    /// <summary>The world rotation of each point's source.</summary>
    public IReadOnlyList<Quaternion> PointRotations => Gathered(rotations);

    protected override void OnFrame() => Gather();

    private List<T> Gathered<T>(List<T> list)
    {
        if (!hasGathered)
            Gather();
        return list;
    }

    private void Gather()
    {
        hasGathered = true;
        points.Clear();
        rotations.Clear();

        if (pointsByChildren)
        {
            if (selfAsRootPoint)
                Add(Transform);
            for (int i = 0; i < Transform.ChildCount; i++)
                Add(Transform.GetChild(i));
        }
        else
        {
            Transform previous = Transform;
            foreach (Transform? source in transformPoints)
                Add(previous = source.OrNull() ?? previous);
        }

        if (closed)
        {
            points.Add(points.Count > 0 ? points[0] : Vector3.Zero);
            rotations.Add(rotations.Count > 0 ? rotations[0] : Quaternion.Identity);
        }
    }

    private void Add(Transform source)
    {
        points.Add(source.Position);
        rotations.Add(source.Rotation);
    }
}
