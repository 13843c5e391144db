using System.Diagnostics.CodeAnalysis;

namespace Kiln;

/// <summary>
/// Text that stands in the scene, in its object's xy plane, and reads from the -z side. It is not wrapped. Its glyphs
/// are made at about the size at which the main camera sees them.
/// </summary>
public sealed class TextMesh : Renderer
{
    private const int StandardFontSize = 10;

    [Authored] private string text = "";

    private readonly Mesh mesh = new();
    private (string? Text, TextStyle Style, float Density, UiAtlas? Atlas) built;
    private float density = 1f;

    /// <summary>The text, "text" in data. Writing null empties it.</summary>
    [AllowNull]
    public string Content { get => text; set => text = value ?? ""; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>None for the default font.</summary>
    [Authored] public Font? Font { get => field.OrNull(); set; }

    /// <summary>The height of the letters' square in the object's units, at the standard font size.</summary>
    [Authored] public float CharacterSize { get; set; } = 1f;

    /// <summary>Scales the letters: 10 is the standard, and so is 0.</summary>
    [Authored] public int FontSize { get; set; } = StandardFontSize;

    [Authored] public FontStyle FontStyle { get; set; }

    /// <summary>The place in the text that lies on the object.</summary>
    [Authored] public Alignment Alignment { get; set; } = Alignment.Center;

    [Authored] public float LineSpacing { get; set; } = 1f;

    protected internal override Mesh Geometry
    {
        get
        {
            TextStyle style = Style;
            if (built != (text, style, density, UiAtlas.Current))
                Build(style);
            return mesh;
        }
    }

    protected override Material DefaultMaterial => Material.Translucent;

    protected internal override Texture? TextureOverride => built.Atlas?.Texture;

    private TextStyle Style =>
        new(CharacterSize * (FontSize > 0 ? FontSize : StandardFontSize) / StandardFontSize, Color, Alignment)
        {
            Font = Font,
            FontStyle = FontStyle,
            LineSpacing = LineSpacing,
            RichText = true,
        };

    protected internal override void PrepareFor(Camera camera) =>
        density = UiSpace.DensityOf(Transform, Camera.Main ?? camera);

    private void Build(in TextStyle style)
    {
        built = (text, style, density, UiAtlas.Current);
        using var lease = ListPool<UiVertex>.Rent(out List<UiVertex> vertices);
        TextLayout.Of(text, style).Build(vertices, default, density);

        mesh.Clear();
        mesh.Vertices = [.. vertices.Select(vertex => vertex.Position)];
        mesh.Uv = [.. vertices.Select(vertex => vertex.Uv)];
        mesh.Colors = [.. vertices.Select(vertex => vertex.Color)];
        mesh.Triangles = [.. Enumerable.Range(0, vertices.Count)];
        mesh.RecalculateNormals();
    }
}
