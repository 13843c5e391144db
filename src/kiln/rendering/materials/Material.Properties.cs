/*
 * Reads and writes a material's values by string name. The slot methods return a reference, for
 * most constant names to the material's own field and for other names into an entry of a list that
 * Property searches. Getters and setters thus share one mapping and differ only in whether a
 * missing entry is added. The depth test is an enum property without a slot, so the float methods
 * convert it themselves.
 */
namespace Kiln;

// Access by name. A name that the material lacks reads as zero or none (a texture scale as one); writing adds it.
public sealed partial class Material
{
    public const string ColorName = "_Color";
    public const string TintColorName = "_TintColor";
    public const string EmissionColorName = "_EmissionColor";
    public const string MainTextureName = "_MainTex";
    public const string EmissionMapName = "_EmissionMap";
    public const string ShininessName = "_Shininess";
    public const string SkyTintName = "_Tint";
    public const string SkyExposureName = "_Exposure";
    public const string SkyRotationName = "_Rotation";

    /// <summary>The integer property that holds <see cref="DepthTest"/>.</summary>
    public const string DepthTestName = "kiln_GUIZTestMode";

    /// <summary>
    /// One object serves all materials, so a write through a slot fetched with add: false would
    /// change what each of them reads for missing names.
    /// </summary>
    [SpansRuns("It stands for a property that is not there, and is never written.")]
    private static readonly MaterialProperty Absent = new();

    [Authored] private List<MaterialProperty> properties = [];

    /// <summary>
    /// The constant names count as present even at their defaults. For others an entry of that name
    /// is enough, whatever kind of value was written.
    /// </summary>
    public bool HasProperty(string name) =>
        name is ColorName or TintColorName or EmissionColorName or MainTextureName or EmissionMapName
            or ShininessName or SkyTintName or SkyExposureName or SkyRotationName or DepthTestName
        || Property(name, add: false) != Absent;

    public Color GetColor(string name) => ColorSlot(name, add: false);

    public void SetColor(string name, Color value) => ColorSlot(name, add: true) = value;

    /// <summary>
    /// The enum travels as its number: LessEqual reads as 4, and writing 4 sets it again.
    /// </summary>
    public float GetFloat(string name) => name == DepthTestName ? (int)DepthTest : NumberSlot(name, add: false);

    public void SetFloat(string name, float value)
    {
        if (name == DepthTestName)
            DepthTest = (CompareFunction)value;
        else
            NumberSlot(name, add: true) = value;
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public Texture? GetTexture(string name) => TextureSlot(name, add: false).OrNull();

    /// <summary>
    /// Writing none still adds an entry for an unknown name, so HasProperty is true afterwards.
    /// </summary>
    public void SetTexture(string name, Texture? value) => TextureSlot(name, add: true) = value;

    public Vector2 GetTextureOffset(string name) => OffsetSlot(name, add: false);

    public void SetTextureOffset(string name, Vector2 value) => OffsetSlot(name, add: true) = value;

    public Vector2 GetTextureScale(string name) => ScaleSlot(name, add: false);

    public void SetTextureScale(string name, Vector2 value) => ScaleSlot(name, add: true) = value;

    private ref Color ColorSlot(string name, bool add)
    {
        switch (name)
        {
            case ColorName: return ref color;
            case TintColorName: return ref tint;
            case EmissionColorName: return ref emission;
            // Sky colours are a struct. The reference reaches the field itself, where the Sky
            // property would hand out a copy.
            case SkyTintName: return ref sky.Tint;
            default: return ref Property(name, add).Color;
        }
    }

    private ref float NumberSlot(string name, bool add)
    {
        switch (name)
        {
            case ShininessName: return ref shininess;
            case SkyExposureName: return ref sky.Exposure;
            case SkyRotationName: return ref sky.Rotation;
            default: return ref Property(name, add).Number;
        }
    }

    private ref Texture? TextureSlot(string name, bool add)
    {
        switch (name)
        {
            case MainTextureName: return ref texture;
            case EmissionMapName: return ref emissionMap;
            default: return ref Property(name, add).Texture;
        }
    }

    /// <summary>
    /// Only the main texture's placement is a field. An offset for "_EmissionMap" goes to the list
    /// and leaves textureOffset alone.
    /// </summary>
    private ref Vector2 OffsetSlot(string name, bool add) =>
        ref name == MainTextureName ? ref textureOffset : ref Property(name, add).Offset;

    private ref Vector2 ScaleSlot(string name, bool add) =>
        ref name == MainTextureName ? ref textureScale : ref Property(name, add).Scale;

    /// <summary>
    /// An entry has room for each kind of value, so SetFloat and SetColor with the same unknown
    /// name fill one entry. MaterialProperty is a class, so references into it stay valid when the
    /// list grows.
    /// </summary>
    private MaterialProperty Property(string name, bool add)
    {
        foreach (var property in properties)
        {
            if (property.Name == name)
                return property;
        }

        if (!add)
            return Absent;

        properties.Add(new MaterialProperty { Name = name });
        return properties[^1];
    }
}
