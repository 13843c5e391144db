namespace Kiln;

public enum LightType
{
    /// <summary>Shines along its object's forward direction. Only the brightest one is used: it is the sun.</summary>
    Directional,

    /// <summary>Shines all around, fading out at its range. It casts no shadows.</summary>
    Point,
}
