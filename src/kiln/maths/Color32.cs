namespace Kiln;

/// <summary>A colour in four bytes, laid out as textures and vertices hold it.</summary>
public record struct Color32
{
    private const float Full = byte.MaxValue;

    public byte R;
    public byte G;
    public byte B;
    public byte A;

    public Color32(byte r, byte g, byte b, byte a = byte.MaxValue) => (R, G, B, A) = (r, g, b, a);

    /// <summary>Clamps each channel to 0..1 and rounds it to the nearest step.</summary>
    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(Color32 color) =>
        new(color.R / Full, color.G / Full, color.B / Full, color.A / Full);

    /// <inheritdoc cref="Color.Parse"/>
    [Shorthand]
    public static Color32 Parse(string text) => Color.Parse(text);

    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * Full);
}
