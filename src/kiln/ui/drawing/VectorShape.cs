namespace Kiln;

/// <summary>
/// One mark of a <see cref="Sprite"/> made of shapes: a polygon, a line, a circle or arc, or a box. Coordinates
/// count from the bottom left of the sprite.
/// </summary>
public sealed class VectorShape
{
    /// <summary>The corners of a closed polygon, as x, y, x, y...</summary>
    [Authored] private float[] polygon = [];

    /// <summary>The points of an open line with round ends and joints, as x, y, x, y...</summary>
    [Authored] private float[] line = [];

    /// <summary>x, y and radius. Two more numbers make it an arc: degrees anticlockwise from +x, from and to.</summary>
    [Authored] private float[] circle = [];

    /// <summary>x, y, width and height.</summary>
    [Authored] private float[] box = [];

    /// <summary>The pen's width. With one, closed shapes are outlined instead of filled. Lines default to 2.</summary>
    [Authored] private float stroke;

    /// <summary>The radius of a box's corners. A polygon grows by it, which rounds its corners too.</summary>
    [Authored] private float round;

    [Authored] public Color Color { get; private set; } = Color.White;

    /// <summary>Rubs out the shapes before it instead of painting.</summary>
    [Authored] public bool Erase { get; private set; }

    private float HalfPen => stroke > 0f ? stroke / 2f : 1f;

    /// <summary>How far the point is outside the mark; negative inside.</summary>
    internal float Distance(Vector2 point)
    {
        if (line.Length >= 2)
            return DistanceToPath(line, point, isClosed: false) - HalfPen;
        if (circle.Length >= 5)
            return DistanceToArc(point) - HalfPen;

        float distance = DistanceToArea(point);
        return stroke > 0f ? MathF.Abs(distance) - HalfPen : distance;
    }

    private float DistanceToArea(Vector2 point)
    {
        if (circle is [var x, var y, var radius])
            return Vector2.Distance(point, new(x, y)) - radius;

        if (box is [var left, var bottom, var width, var height])
        {
            var rect = new Rect(left, bottom, width, height);
            Vector2 beyond = Vector2.Abs(point - rect.Center) - rect.Size / 2f + new Vector2(round);
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - round;
        }

        return DistanceToPath(polygon, point, isClosed: true) * (IsInPolygon(point) ? -1f : 1f) - round;
    }

    private float DistanceToArc(Vector2 point)
    {
        Vector2 offset = point - PointOf(circle, 0);
        float radius = circle[2], from = MathF.Min(circle[3], circle[4]), to = MathF.Max(circle[3], circle[4]);
        if (Maths.Repeat(MathF.Atan2(offset.Y, offset.X) * Maths.Rad2Deg - from, 360f) <= to - from)
            return MathF.Abs(offset.Length() - radius);

        return MathF.Min(DistanceToEnd(from), DistanceToEnd(to));

        float DistanceToEnd(float degrees) =>
            Vector2.Distance(offset, radius * new Vector2(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f)));
    }

    private bool IsInPolygon(Vector2 point)
    {
        bool isInside = false;
        for (int i = 0, count = polygon.Length / 2; i < count; i++)
        {
            Vector2 a = PointOf(polygon, i), b = PointOf(polygon, (i + 1) % count);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }

        return isInside;
    }

    private static float DistanceToPath(float[] path, Vector2 point, bool isClosed)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 0, count = path.Length / 2; i < count; i++)
        {
            Vector2 start = PointOf(path, i);
            Vector2 along = PointOf(path, isClosed ? (i + 1) % count : Math.Min(i + 1, count - 1)) - start;
            float t = along == default ? 0f : Maths.Clamp01(Vector2.Dot(point - start, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, start + along * t));
        }

        return MathF.Sqrt(nearest);
    }

    private static Vector2 PointOf(float[] numbers, int index) => new(numbers[2 * index], numbers[2 * index + 1]);
}
