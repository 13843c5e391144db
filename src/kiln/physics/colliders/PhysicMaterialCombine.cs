namespace Kiln;

/// <summary>How the values of two touching materials make one. Where they disagree, the later mode here holds.</summary>
public enum PhysicMaterialCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
