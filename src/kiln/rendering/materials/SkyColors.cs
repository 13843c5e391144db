namespace Kiln;

/// <summary>The gradient that a material shows when it is the environment's skybox.</summary>
public struct SkyColors()
{
    public Color Top = new(0.36f, 0.62f, 0.92f);
    public Color Horizon = new(0.93f, 0.91f, 0.85f);
    public Color Ground = new(0.78f, 0.80f, 0.72f);

    /// <summary>Multiplies the sky, doubled: mid grey changes nothing.</summary>
    public Color Tint = new(0.5f, 0.5f, 0.5f, 0.5f);

    public float Exposure = 1f;

    /// <summary>Degrees about the up axis. A gradient looks the same from all sides, so this is only kept.</summary>
    public float Rotation;
}
