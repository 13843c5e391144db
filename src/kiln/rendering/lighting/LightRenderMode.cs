namespace Kiln;

/// <summary>A point light's rank when more of them are in view than the quality level allows.</summary>
public enum LightRenderMode
{
    /// <summary>Ranked by its distance from the camera.</summary>
    Auto = 0,

    /// <summary>Ranked before all others.</summary>
    ForcedPerPixel = 1,

    /// <summary>Ranked after all others.</summary>
    ForcedPerVertex = 2,
}
