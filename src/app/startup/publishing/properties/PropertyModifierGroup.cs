namespace Quillfen.App;

/// <summary>The fields of one object that a build overwrites.</summary>
public sealed class PropertyModifierGroup
{
    public KilnObject? Target;
    public List<IntPropertyModifier> Ints = [];
    public List<BoolPropertyModifier> Bools = [];
    public List<FloatPropertyModifier> Floats = [];
    public List<StringPropertyModifier> Strings = [];
}
