namespace Quillfen.World;

/// <summary>The uniform Catmull-Rom spline.</summary>
internal static class CatmullRom
{
    /// <summary>Runs from <paramref name="from"/> at t = 0 to <paramref name="to"/> at t = 1.</summary>
    public static Vector3 Point(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) => 0.5f * (
        (-before + 3f * from - 3f * to + after) * (t * t * t)
        + (2f * before - 5f * from + 4f * to - after) * (t * t)
        + (to - before) * t
        + 2f * from);
}
