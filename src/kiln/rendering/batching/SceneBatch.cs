namespace Kiln;

/// <summary>A run of a <see cref="Batcher"/>'s indices that one draw call covers.</summary>
public readonly record struct SceneBatch(SurfaceStyle Style, int Start, int Count);
