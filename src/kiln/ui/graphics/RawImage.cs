namespace Kiln;

/// <summary>Shows a texture, or without one its plain colour.</summary>
public sealed class RawImage : Graphic
{
    [Authored] public Texture? Texture { get => field.OrNull(); set; }

    /// <summary>The part of the texture that fills the rectangle.</summary>
    [Authored] public Rect UvRect { get; set => Change(ref field, value); } = new(0f, 0f, 1f, 1f);

    internal override Texture OwnTexture => Texture ?? Texture.White;

    private protected override void Build(List<UiVertex> triangles, Rect rect, float density) =>
        triangles.AddQuad(rect, UvRect, Color);
}
