namespace Kiln;

/// <summary>
/// How a surface looks. The colour shown is vertex colour x <see cref="Color"/> x <see cref="Tint"/> x texture, lit or
/// not, plus the emission. Materials that differ only in colours and texture placement are drawn in one batch.
/// </summary>
public sealed partial class Material : Asset
{
    public const int GeometryQueue = 2000;
    public const int TransparentQueue = 3000;

    private static readonly PerRun<Material> SharedDefault = new(() => new Material { Name = "Default" });

    private static readonly PerRun<Material> SharedTranslucent = new(() => new Material
    {
        Name = "Translucent",
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        DoubleSided = true,
    });

    [Authored] private Color color = Color.White;
    [Authored] private Color tint = Color.White;
    [Authored] private Color emission = Color.Black;
    [Authored] private Texture? texture;
    [Authored] private Vector2 textureOffset;
    [Authored] private Vector2 textureScale = Vector2.One;
    [Authored] private Texture? emissionMap;
    [Authored] private float shininess;
    [Authored] private int renderQueue = -1;
    [Authored] private SkyColors sky = new();

    public Material()
    {
    }

    /// <summary>Makes an independent copy, of the same name.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        (color, tint, emission, shininess) = (source.color, source.tint, source.emission, source.shininess);
        (texture, textureOffset, textureScale) = (source.texture, source.textureOffset, source.textureScale);
        (emissionMap, renderQueue, sky) = (source.emissionMap, source.renderQueue, source.sky);
        (Shading, Blending, DoubleSided) = (source.Shading, source.Blending, source.DoubleSided);
        DepthTest = source.DepthTest;
        properties = source.properties.ConvertAll(property => property.Copy());
    }

    /// <summary>White and lit: what a mesh renderer without materials draws with.</summary>
    public static Material Default => SharedDefault.Value;

    /// <summary>White, unlit, blended and double-sided: for sprites, lines, particles and 3D text.</summary>
    public static Material Translucent => SharedTranslucent.Value;

    [Authored] public Shading Shading { get; set; }

    [Authored] public Blending Blending { get; set; }

    [Authored] public bool DoubleSided { get; set; }

    [Authored] public CompareFunction DepthTest { get; set; } = CompareFunction.LessEqual;

    /// <summary>The main colour, "_Color".</summary>
    public Color Color { get => color; set => color = value; }

    /// <summary>A second multiplier, "_TintColor", by which effects fade a material.</summary>
    public Color Tint { get => tint; set => tint = value; }

    /// <summary>Light that the surface gives off, "_EmissionColor". It lights nothing else.</summary>
    public Color Emission { get => emission; set => emission = value; }

    /// <summary>"_MainTex".</summary>
    public Texture? MainTexture { get => texture.OrNull(); set => texture = value; }

    public Vector2 MainTextureOffset { get => textureOffset; set => textureOffset = value; }

    public Vector2 MainTextureScale { get => textureScale; set => textureScale = value; }

    /// <summary>"_EmissionMap": multiplies the emission, and is placed as the main texture is.</summary>
    public Texture? EmissionMap { get => emissionMap.OrNull(); set => emissionMap = value; }

    /// <summary>"_Shininess": the strength of the sun's highlight, 0..1.</summary>
    public float Shininess { get => shininess; set => shininess = value; }

    /// <summary>Holds "_Tint", "_Exposure" and "_Rotation".</summary>
    public SkyColors Sky { get => sky; set => sky = value; }

    /// <summary>Lower queues are drawn first. Writing a negative number returns to the queue of the blending.</summary>
    public int RenderQueue
    {
        get => renderQueue >= 0 ? renderQueue : Blending == Blending.Opaque ? GeometryQueue : TransparentQueue;
        set => renderQueue = value;
    }

    internal override Asset StartCopy() => new Material(this);

    /// <summary>A colour such as "#ff8800" stands for a lit material, blended if the colour is not opaque.</summary>
    [Shorthand]
    private static Material FromColor(string text)
    {
        var color = Color.Parse(text);
        return new Material { Name = text, Color = color, Blending = color.A < 1 ? Blending.Alpha : Blending.Opaque };
    }
}
