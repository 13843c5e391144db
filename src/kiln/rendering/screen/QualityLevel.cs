namespace Kiln;

/// <summary>One trade of looks against speed.</summary>
public sealed class QualityLevel
{
    public string Name = "";

    /// <summary>The side of the sun's shadow map in pixels; 0 turns shadows off.</summary>
    public int ShadowResolution;

    /// <summary>How far from the camera shadows reach. A shorter reach gives finer shadows.</summary>
    public float ShadowDistance = 55f;

    /// <summary>Blurs the shadows' edges further, at four look-ups a pixel in place of one.</summary>
    public bool SoftShadows;

    /// <summary>Samples for each pixel; below 2 turns anti-aliasing off.</summary>
    public int AntiAliasing;

    /// <summary>The most point lights in one view, up to <see cref="RenderView.MaxPointLights"/>.</summary>
    public int PointLights = RenderView.MaxPointLights;
}
