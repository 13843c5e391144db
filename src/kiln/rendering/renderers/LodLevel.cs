namespace Kiln;

/// <summary>One level of detail of a <see cref="LodGroup"/>.</summary>
public sealed class LodLevel
{
    /// <summary>The level is used while the group fills at least this share of the view's height.</summary>
    public float ScreenHeight;

    public List<Renderer?> Renderers = [];
}
