namespace Kiln;

public enum Blending
{
    /// <summary>Hides what is behind it and casts shadows. Alpha is ignored.</summary>
    Opaque,

    /// <summary>Covers what is behind it by its alpha.</summary>
    Alpha,
}
