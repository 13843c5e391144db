namespace Kiln;

/// <summary>A named value that a material keeps for scripts, and that drawing does not use.</summary>
internal sealed class MaterialProperty
{
    public string Name = "";
    public float Number;
    public Color Color;
    public Texture? Texture;
    public Vector2 Offset;
    public Vector2 Scale = Vector2.One;

    public MaterialProperty Copy() => (MaterialProperty)MemberwiseClone();
}
