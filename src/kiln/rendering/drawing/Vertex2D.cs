namespace Kiln;

/// <summary>A corner of a flat triangle. The colour multiplies the texture, whose (0, 0) is its bottom left.</summary>
public record struct Vertex2D(Vector2 Position, Vector2 Uv, Color32 Color);
