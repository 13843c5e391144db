namespace Kiln;

/// <summary>A corner of one of a graphic's triangles, in the space of its rectangle.</summary>
public record struct UiVertex(Vector3 Position, Vector2 Uv, Color32 Color)
{
    internal static UiVertex Lerp(in UiVertex from, in UiVertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector2.Lerp(from.Uv, to.Uv, t),
        Kiln.Color.Lerp(from.Color, to.Color, t));
}
