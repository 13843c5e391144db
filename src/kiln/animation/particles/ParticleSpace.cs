namespace Kiln;

public enum ParticleSpace
{
    /// <summary>The particles move with their system's object.</summary>
    Local,

    /// <summary>The particles stay behind when the object moves.</summary>
    World,
}
