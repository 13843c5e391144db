namespace Kiln;

public enum RenderMode
{
    /// <summary>Covers the screen, over everything that cameras draw.</summary>
    ScreenSpaceOverlay,

    /// <summary>Covers its camera's view, at a distance in the scene. Without a camera it is an overlay.</summary>
    ScreenSpaceCamera,

    /// <summary>Stands in the scene like any other object.</summary>
    WorldSpace,
}
