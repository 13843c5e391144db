/*
 * Turns a sprite into a four-vertex mesh, built when Geometry is read and kept until the sprite's
 * area, its UV rectangle or the colour changes. An unchanged look leaves the mesh's version alone,
 * so bounds cached by it stay valid.
 */
namespace Kiln;

/// <summary>Shows a sprite in its object's xy plane. Without a sprite it draws nothing.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly Mesh quad = new();
    private (Rect Area, Rect Uv, Color Color)? built;

    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    protected internal override Mesh? Geometry
    {
        get
        {
            if (Sprite.OrNull() is not { } sprite)
                return null;

            var size = sprite.Rect.Size / sprite.PixelsPerUnit;
            // The pivot lands on the object's origin: 64 by 32 pixels at 32 per unit with pivot
            // (0.5, 0.5) span (-1, -0.5) to (1, 0.5).
            var look = (new Rect(-sprite.Pivot * size, size), sprite.UvRect, Color);
            if (built != look)
                Build(look.Item1, look.UvRect);
            built = look;
            return quad;
        }
    }

    protected override Material DefaultMaterial => Material.Translucent;

    protected internal override Texture? TextureOverride => Sprite?.Texture;

    private void Build(Rect area, Rect uv)
    {
        quad.Vertices =
            [new(area.Min, 0), new(area.XMin, area.YMax, 0), new(area.Max, 0), new(area.XMax, area.YMin, 0)];
        quad.Uv = [uv.Min, new(uv.XMin, uv.YMax), uv.Max, new(uv.XMax, uv.YMin)];
        quad.Colors = [Color, Color, Color, Color];
        quad.Triangles = [0, 1, 2, 2, 3, 0];
        // Needs the vertices and triangles written above; their winding makes the normals point
        // along -z.
        quad.RecalculateNormals();
    }
}
