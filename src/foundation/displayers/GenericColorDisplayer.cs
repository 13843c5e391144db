namespace Quillfen.Foundation;

/// <summary>
/// Colours whatever draws its object. It settles on a kind of component at the first use that finds one, and keeps to
/// that kind for life.
/// </summary>
public sealed class GenericColorDisplayer : ColorDisplayer
{
    /// <summary>Colours every object that uses the material, rather than this one alone.</summary>
    [Authored] private bool tintSharedMaterial;

    [Authored, Header("留空：material.color")] private string materialPropertyName = "";

    private Mesh? meshInstance;
    private Color32[] vertexColors = [];

    public enum ColorType
    {
        Unkown,
        GraphicColor,

        /// <summary>Never detected: a UI text is a graphic.</summary>
        UiTextColor,
        SpriteColor,
        TextMeshColor,
        RendererMaterialColor,
        MeshVertexColor,
        LightColor,
        ParticleSystemStartColor,
        LensFlareColor,
        CameraBackgroundColor,
    }

    /// <summary>The first kind, in the enumeration's order, that the object offers now.</summary>
    public ColorType MyColorType =>
        Has<Graphic>() ? ColorType.GraphicColor
        : Has<SpriteRenderer>() ? ColorType.SpriteColor
        : Has<TextMesh>() ? ColorType.TextMeshColor
        : HasColorableMaterial ? ColorType.RendererMaterialColor
        : Has<MeshFilter>() ? ColorType.MeshVertexColor
        : Has<Light>() ? ColorType.LightColor
        : Has<ParticleSystem>() ? ColorType.ParticleSystemStartColor
        : Has<LensFlare>() ? ColorType.LensFlareColor
        : Has<Camera>() ? ColorType.CameraBackgroundColor
        : ColorType.Unkown;

    private ColorType BoundType => field == ColorType.Unkown ? field = MyColorType : field;

    private bool HasColorableMaterial =>
        GetComponent<Renderer>()?.SharedMaterial is { } material
        && (string.IsNullOrEmpty(materialPropertyName) || material.HasProperty(materialPropertyName));

    /// <summary>Warns when the object has nothing to colour.</summary>
    public override void Display(Color color)
    {
        switch (BoundType)
        {
            case ColorType.GraphicColor:
                GetComponent<Graphic>()?.Color = color;
                break;
            case ColorType.SpriteColor:
                GetComponent<SpriteRenderer>()?.Color = color;
                break;
            case ColorType.TextMeshColor:
                GetComponent<TextMesh>()?.Color = color;
                break;
            case ColorType.RendererMaterialColor:
                GetRendererMaterialToUpdate().SetColorFallbackToMain(materialPropertyName, color);
                break;
            case ColorType.MeshVertexColor:
                UpdateMeshVertexColor(color);
                break;
            case ColorType.LightColor:
                GetComponent<Light>()?.Color = color;
                break;
            case ColorType.ParticleSystemStartColor:
                GetComponent<ParticleSystem>()?.StartColor = color;
                break;
            case ColorType.LensFlareColor:
                GetComponent<LensFlare>()?.Color = color;
                break;
            case ColorType.CameraBackgroundColor:
                GetComponent<Camera>()?.BackgroundColor = color;
                break;
            default:
                Log.Warning($"Cannot find valid DisplayColor method on {GameObject}!", GameObject);
                break;
        }
    }

    protected override Color GetDisplayingColor() => BoundType switch
    {
        ColorType.GraphicColor => GetComponent<Graphic>()?.Color,
        ColorType.SpriteColor => GetComponent<SpriteRenderer>()?.Color,
        ColorType.TextMeshColor => GetComponent<TextMesh>()?.Color,
        ColorType.RendererMaterialColor => GetRendererMaterialToUpdate().GetColorFallbackToMain(materialPropertyName),
        ColorType.MeshVertexColor => GetMeshVertexColor(),
        ColorType.LightColor => GetComponent<Light>()?.Color,
        ColorType.ParticleSystemStartColor => GetComponent<ParticleSystem>()?.StartColor,
        ColorType.LensFlareColor => GetComponent<LensFlare>()?.Color,
        ColorType.CameraBackgroundColor => GetComponent<Camera>()?.BackgroundColor,
        _ => null,
    } ?? Color.Clear;

    private bool Has<T>()
        where T : Component =>
        GetComponent<T>() is not null;

    private Material? GetRendererMaterialToUpdate() =>
        GetComponent<Renderer>()?.GetMaterial(shared: tintSharedMaterial || !Application.IsPlaying);

    private Color GetMeshVertexColor() => meshInstance is { Colors: [var first, ..] } ? (Color)first : Color.Black;

    private void UpdateMeshVertexColor(Color color)
    {
        // The filter's own mesh is a whole copy of the shared one already, so other objects keep their colours.
        meshInstance ??= GetComponent<MeshFilter>()?.Mesh;
        if (meshInstance is null)
            return;

        Array.Resize(ref vertexColors, meshInstance.VertexCount);
        Array.Fill(vertexColors, color);
        meshInstance.Colors = vertexColors;
    }
}
