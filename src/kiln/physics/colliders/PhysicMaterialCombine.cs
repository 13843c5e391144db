namespace Kiln;

/// <summary>How the values of two touching materials make one. Of two modes, the later one here holds.</summary>
public enum PhysicMaterialCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
