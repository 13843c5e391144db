namespace Quillfen.Foundation;

public static class RendererExtensions
{
    /// <summary>The material that other renderers use too, or else the renderer's own copy.</summary>
    public static Material? GetMaterial(this Renderer renderer, bool shared) =>
        shared ? renderer.SharedMaterial : renderer.Material;
}
