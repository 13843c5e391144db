namespace Kiln;

/// <summary>A run of a <see cref="DrawList"/>'s vertices that one draw call covers.</summary>
/// <param name="Texture">None draws the vertex colours alone.</param>
/// <param name="Material">Gives a tint, additive blending and, in the scene, the depth test. Usually none.</param>
public record struct DrawBatch(Texture? Texture, Material? Material, int Start, int Count);
