namespace Quillfen.World;

/// <summary>A path whose points are given at run time. An index outside the list is ignored.</summary>
public sealed class BezierPathOfArrayPoints : BezierPath
{
    private readonly List<Vector3> points = [];

    public override IReadOnlyList<Vector3> Points => points;

    public void SetPoint(int index, Vector3 position)
    {
        if (index >= 0 && index < points.Count)
            points[index] = position;
    }

    public void AddPoint(Vector3 point) => points.Add(point);

    public void RemovePointAt(int index)
    {
        if (index >= 0 && index < points.Count)
            points.RemoveAt(index);
    }

    public void ClearPoints() => points.Clear();
}
