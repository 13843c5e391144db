namespace Kiln;

/// <summary>
/// Where flat drawing joins the frame. What is given here before the frame is drawn shows in that frame, and is
/// forgotten when it ends.
/// </summary>
public static class Graphics
{
    /// <summary>Drawn over all cameras, in pixels from the bottom left of the screen.</summary>
    public static DrawList Overlay => RenderWorld.Current.Overlay;

    internal static IGraphicsDevice Device => Engine.Host.Graphics;

    /// <summary>
    /// Shows a list in the scene, unlit, after all renderers and in the order of the calls. Opaque objects in front of
    /// it hide it, unless a batch's material has another depth test. The caller keeps and clears the list.
    /// </summary>
    public static void Submit(PlacedDrawList list) => RenderWorld.Current.PlacedLists.Add(list);

    /// <summary>All pixels of a texture or, for none, of the screen.</summary>
    public static PixelRect AreaOf(RenderTexture? target) =>
        new(0, 0, target?.Width ?? Screen.Width, target?.Height ?? Screen.Height);

    /// <summary>Draws every camera, then the overlay.</summary>
    internal static void DrawFrame() => RenderWorld.Current.DrawFrame();

    /// <summary>Runs after the end-of-frame routines, which may still ask for this frame's picture.</summary>
    internal static void EndFrame()
    {
        RenderWorld.Current.Overlay.Clear();
        RenderWorld.Current.PlacedLists.Clear();
    }
}
