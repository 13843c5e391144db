namespace Kiln.Testing;

public static class RectExtensions
{
    /// <summary>Whether the two share some area; touching is not enough.</summary>
    public static bool Overlaps(this Rect rect, Rect other) =>
        other.XMax > rect.X && other.X < rect.XMax && other.YMax > rect.Y && other.Y < rect.YMax;
}
