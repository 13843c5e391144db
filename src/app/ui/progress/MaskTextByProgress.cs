namespace Quillfen.App;

/// <summary>
/// Shows only the first glyphs of a text. The hidden ones keep their places, so the lines do not shift.
/// </summary>
[ComponentMenu("UI/Effects/Mask Text By Progress"), Requires<Text>]
public sealed class MaskTextByProgress : MeshEffect
{
    private const int VerticesPerGlyph = 6;

    [Range(0f, 1f)]
    [Authored] private float progress = 1f;

    /// <summary>The share of the glyphs shown, rounded down to whole ones. Writes are clamped to 0..1.</summary>
    public float Progress
    {
        get => progress;
        set
        {
            value = Maths.Clamp01(value);
            if (value == progress)
                return;

            progress = value;
            Graphic?.SetVerticesDirty();
        }
    }

    public override void ModifyMesh(List<UiVertex> vertices)
    {
        int shownGlyphs = Maths.FloorToInt(Maths.Clamp01(progress) * (vertices.Count / VerticesPerGlyph));
        for (int i = shownGlyphs * VerticesPerGlyph; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = Color.Clear };
    }
}
