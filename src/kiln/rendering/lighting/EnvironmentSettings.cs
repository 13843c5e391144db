namespace Kiln;

/// <summary>The light and air around a scene. Changes show in the next frame; nothing needs updating.</summary>
public sealed class EnvironmentSettings : Assetform
{
    /// <summary>The light on surfaces that face up.</summary>
    [Authored] public Color AmbientSkyColor { get; set; } = new(0.64f, 0.68f, 0.76f);

    /// <summary>The light on upright surfaces.</summary>
    [Authored] public Color AmbientEquatorColor { get; set; } = new(0.62f, 0.61f, 0.64f);

    /// <summary>The light on surfaces that face down.</summary>
    [Authored] public Color AmbientGroundColor { get; set; } = new(0.46f, 0.42f, 0.4f);

    [Authored] public float AmbientIntensity { get; set; } = 1f;

    /// <summary>Kept for scripts; no reflections are drawn.</summary>
    [Authored] public float ReflectionIntensity { get; set; } = 1f;

    /// <summary>The material whose <see cref="Material.Sky"/> is shown behind everything.</summary>
    [Authored] public Material? Skybox { get; set; }

    [Authored] public bool Fog { get; set; }

    [Authored] public FogMode FogMode { get; set; } = FogMode.Linear;

    /// <summary>By default that of the default sky's horizon, so that the ground melts into it.</summary>
    [Authored] public Color FogColor { get; set; } = new SkyColors().Horizon;

    /// <summary>The depth at which the fog begins.</summary>
    [Authored] public float FogStart { get; set; }

    /// <summary>The depth at which the fog hides everything.</summary>
    [Authored] public float FogEnd { get; set; } = 300f;

    internal EnvironmentSettings Copy() => new()
    {
        Name = Name,
        AmbientSkyColor = AmbientSkyColor,
        AmbientEquatorColor = AmbientEquatorColor,
        AmbientGroundColor = AmbientGroundColor,
        AmbientIntensity = AmbientIntensity,
        ReflectionIntensity = ReflectionIntensity,
        Skybox = Skybox,
        Fog = Fog,
        FogMode = FogMode,
        FogColor = FogColor,
        FogStart = FogStart,
        FogEnd = FogEnd,
    };
}
