namespace Kiln;

/// <summary>For a component beside a renderer.</summary>
public interface IBeforeRenderHandler
{
    /// <summary>
    /// Runs for each camera that sees the renderer, just before it draws. The object may still be moved.
    /// </summary>
    void OnBeforeRender(Camera camera);
}
