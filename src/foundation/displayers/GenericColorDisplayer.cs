namespace Quillfen.Foundation;

/// <summary>
/// Colours whatever draws its object. Its setter and its getter each settle on a kind of component at their own first
/// use that finds one, and keep to that kind for life.
/// </summary>
public sealed class GenericColorDisplayer : ColorDisplayer
{
    /// <summary>Colours every object that uses the material, rather than this one alone.</summary>
    [Authored] private bool tintSharedMaterial;

    [Authored, Header("留空：material.color")] private string materialPropertyName = "";

    private DisplayColorDelegate? displayColor;
    private GetDisplayingColorDelegate? displayingColorGetter;
    private Mesh? meshInstance;
    private Color32[] vertexColors = [];

    public delegate void DisplayColorDelegate(Color color);

    public delegate Color GetDisplayingColorDelegate();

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

    /// <summary>Null, and looked for again at the next use, while the object has nothing to colour.</summary>
    private DisplayColorDelegate? DisplayColor
    {
        get
        {
            if (displayColor is not null)
                return displayColor;

            ColorType kind = MyColorType;
            if (kind == ColorType.MeshVertexColor)
                MakeMeshInstance();

            return displayColor = kind switch
            {
                ColorType.GraphicColor => UpdateGraphicColor,
                ColorType.SpriteColor => UpdateSpriteRendererColor,
                ColorType.TextMeshColor => UpdateTextMeshColor,
                ColorType.RendererMaterialColor => UpdateRendererColor,
                ColorType.MeshVertexColor => UpdateMeshVertexColor,
                ColorType.LightColor => UpdateLightColor,
                ColorType.ParticleSystemStartColor => UpdateParticleSystemColor,
                ColorType.LensFlareColor => UpdateLensFlareColor,
                ColorType.CameraBackgroundColor => UpdateCameraBackgroundColor,
                _ => null,
            };
        }
    }

    /// <summary>Null, and looked for again at the next use, while the object has nothing to read a colour from.</summary>
    private GetDisplayingColorDelegate? DisplayingColorGetter => displayingColorGetter ??= MyColorType switch
    {
        ColorType.GraphicColor => GetGraphicColor,
        ColorType.SpriteColor => GetSpriteRendererColor,
        ColorType.TextMeshColor => GetTextMeshColor,
        ColorType.RendererMaterialColor => GetRendererColor,
        ColorType.MeshVertexColor => GetMeshVertexColor,
        ColorType.LightColor => GetLightColor,
        ColorType.ParticleSystemStartColor => GetParticleSystemColor,
        ColorType.LensFlareColor => GetLensFlareColor,
        ColorType.CameraBackgroundColor => GetCameraBackgroundColor,
        _ => null,
    };

    private bool HasColorableMaterial =>
        GetComponent<Renderer>()?.SharedMaterial is { } material
        && (string.IsNullOrEmpty(materialPropertyName) || material.HasProperty(materialPropertyName));

    /// <summary>Warns when the object has nothing to colour.</summary>
    public override void Display(Color color)
    {
        if (DisplayColor is { } display)
            display(color);
        else
            Log.Warning($"Cannot find valid DisplayColor method on {GameObject}!", GameObject);
    }

    /// <summary>Transparent black while there is nothing to read.</summary>
    protected override Color GetDisplayingColor() => DisplayingColorGetter?.Invoke() ?? Color.Clear;

    private bool Has<T>()
        where T : Component =>
        GetComponent<T>() is not null;

    private void UpdateGraphicColor(Color color) => GetComponent<Graphic>()?.Color = color;

    private Color GetGraphicColor() => GetComponent<Graphic>()?.Color ?? Color.Clear;

    private void UpdateSpriteRendererColor(Color color) => GetComponent<SpriteRenderer>()?.Color = color;

    private Color GetSpriteRendererColor() => GetComponent<SpriteRenderer>()?.Color ?? Color.Clear;

    private void UpdateTextMeshColor(Color color) => GetComponent<TextMesh>()?.Color = color;

    private Color GetTextMeshColor() => GetComponent<TextMesh>()?.Color ?? Color.Clear;

    private void UpdateRendererColor(Color color) =>
        GetRendererMaterialToUpdate().SetColorFallbackToMain(materialPropertyName, color);

    /// <summary>White when the renderer has no material.</summary>
    private Color GetRendererColor() => GetRendererMaterialToUpdate().GetColorFallbackToMain(materialPropertyName);

    private Material? GetRendererMaterialToUpdate() =>
        GetComponent<Renderer>()?.GetMaterial(shared: tintSharedMaterial || !Application.IsPlaying);

    private void UpdateLightColor(Color color) => GetComponent<Light>()?.Color = color;

    private Color GetLightColor() => GetComponent<Light>()?.Color ?? Color.Clear;

    private void UpdateParticleSystemColor(Color color) => GetComponent<ParticleSystem>()?.StartColor = color;

    private Color GetParticleSystemColor() => GetComponent<ParticleSystem>()?.StartColor ?? Color.Clear;

    private void UpdateLensFlareColor(Color color) => GetComponent<LensFlare>()?.Color = color;

    private Color GetLensFlareColor() => GetComponent<LensFlare>()?.Color ?? Color.Clear;

    private void UpdateCameraBackgroundColor(Color color) => GetComponent<Camera>()?.BackgroundColor = color;

    private Color GetCameraBackgroundColor() => GetComponent<Camera>()?.BackgroundColor ?? Color.Clear;

    // The filter's own mesh is a whole copy of the shared one, so other objects keep their colours.
    private void MakeMeshInstance() => meshInstance = GetComponent<MeshFilter>()?.Mesh;

    /// <summary>Opaque black before the first display, or when the mesh has no vertex colours.</summary>
    private Color GetMeshVertexColor() => meshInstance is { Colors: [var first, ..] } ? (Color)first : Color.Black;

    private void UpdateMeshVertexColor(Color color)
    {
        if (meshInstance is null)
            return;

        Array.Resize(ref vertexColors, meshInstance.VertexCount);
        Array.Fill(vertexColors, color);
        meshInstance.Colors = vertexColors;
    }
}
