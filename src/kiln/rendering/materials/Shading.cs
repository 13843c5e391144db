namespace Kiln;

public enum Shading
{
    /// <summary>Lit by the sun, the ambient colours and point lights.</summary>
    Lit,

    /// <summary>Shown in its own colours, whatever the light. Fog still applies.</summary>
    Unlit,
}
