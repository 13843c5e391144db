namespace Quillfen.World;

internal static class VectorText
{
    /// <summary>The form in which log lines show a vector: "(1.00, 0.50, 0.00)".</summary>
    public static string ToLogText(this Vector3 vector) => $"({vector.X:f2}, {vector.Y:f2}, {vector.Z:f2})";
}
