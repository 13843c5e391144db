namespace Kiln;

/// <summary>A draw list that stands in the scene: its (x, y) is the point (x, y, 0) of a local space.</summary>
/// <param name="Camera">The only camera that shows it; none for all whose culling mask has the layer.</param>
public readonly record struct PlacedDrawList(DrawList List, Matrix4x4 LocalToWorld, int Layer, Camera? Camera = null);
