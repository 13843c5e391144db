namespace Kiln;

/// <summary>
/// A graphics device that draws no geometry. Every pixel of a target reads as the background colour of the last camera
/// that drew to it, which is enough to tell whose picture was taken.
/// </summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    private readonly Dictionary<Texture, Color> backgrounds = [];
    private Color screen;

    /// <summary>Raised for each camera that draws. The view is valid only during the call.</summary>
    public event Action<RenderView>? ViewDrawn;

    /// <summary>Raised with the overlay of each picture. The list is valid only during the call.</summary>
    public event Action<DrawList>? OverlayDrawn;

    /// <summary>The number of render textures that have been drawn to and not released.</summary>
    public int LiveRenderTextures => backgrounds.Count;

    public void BeginScreen(RenderTexture? target) => Paint(target, Color.Black);

    public void Draw(RenderView view)
    {
        if (view.Clear is CameraClear.Skybox or CameraClear.Color)
            Paint(view.Target, view.BackgroundColor);
        ViewDrawn?.Invoke(view);
    }

    public void EndScreen(RenderTexture? target, DrawList overlay) => OverlayDrawn?.Invoke(overlay);

    public void ReadPixels(RenderTexture? target, PixelRect area, Span<Color32> pixels) =>
        pixels.Fill(target is null ? screen : backgrounds.GetValueOrDefault(target));

    public void Release(Texture texture) => backgrounds.Remove(texture);

    private void Paint(RenderTexture? target, Color color)
    {
        if (target is null)
            screen = color;
        else
            backgrounds[target] = color;
    }
}
