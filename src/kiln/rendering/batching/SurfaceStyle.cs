namespace Kiln;

/// <summary>What cannot be worked into vertices, and so must be the same throughout a draw call.</summary>
public readonly record struct SurfaceStyle(
    Shading Shading,
    Blending Blending,
    bool DoubleSided,
    CompareFunction DepthTest,
    bool ReceivesShadows,
    Texture? Texture,
    Texture? EmissionMap);
