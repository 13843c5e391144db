/*
 * Holds a colour as four floats, with arithmetic, parsing and formatting. The operators leave
 * results outside 0..1 as they are; clamping and rounding to bytes happen in the conversion to
 * Color32, which ToHex uses. TryParse goes the other way, from hex digits through a 32-bit number
 * and Color32 to floats, so both share the byte order RRGGBBAA.
 */
using System.Globalization;

namespace Kiln;

/// <summary>A colour with straight alpha. Channels usually lie in 0..1, but nothing clamps them.</summary>
public record struct Color
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1f) => (R, G, B, A) = (r, g, b, a);

    /// <summary>
    /// All four channels are 0, alpha too, while the colours below get alpha 1 from the
    /// constructor's default.
    /// </summary>
    public static Color Clear => default;
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color White => new(1f, 1f, 1f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);

    /// <summary>
    /// Alpha takes part as well: the sum of two opaque colours has alpha 2, and their difference
    /// has alpha 0.
    /// </summary>
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales all four channels, alpha too.</summary>
    public static Color operator *(Color a, float scale) => new(a.R * scale, a.G * scale, a.B * scale, a.A * scale);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// Values of t outside 0..1 extrapolate: from Black to White, 2 gives 2 in red, green and blue.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    [Shorthand]
    public static Color Parse(string text) =>
        TryParse(text, out Color color)
            ? color
            : throw new FormatException($"\"{text}\" is not a colour: write \"#rrggbb\" or \"#rrggbbaa\".");

    /// <inheritdoc cref="Parse"/>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The span must be exactly 7 or 9 characters, and the number style admits neither spaces
        // nor signs. Eight hex digits just fill a uint, so it cannot overflow.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits lack alpha, so they move up a byte and get full alpha: "#ff8000" becomes
        // 0xFF8000FF.
        if (digits.Length == 6)
            bits = bits << 8 | byte.MaxValue;
        // Each cast keeps the lowest byte of the shifted number. The implicit conversion to Color
        // then divides by 255, so 0x80 becomes about 0.502.
        color = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>Takes red, green, blue and, optionally, alpha.</summary>
    [Shorthand]
    public static Color FromChannels(float[] channels) => channels switch
    {
        [var r, var g, var b] => new(r, g, b),
        [var r, var g, var b, var a] => new(r, g, b, a),
        _ => throw new FormatException($"A colour has 3 or 4 channels, not {channels.Length}."),
    };

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Eight upper-case digits, RRGGBBAA, without a leading "#".</summary>
    public readonly string ToHex()
    {
        // Converting clamps and rounds, so Gray gives "808080FF": 0.5 * 255 is 127.5, which rounds
        // to 128. TryParse needs a "#" put in front to read it back.
        Color32 bytes = this;
        return Convert.ToHexString([bytes.R, bytes.G, bytes.B, bytes.A]);
    }

    /// <summary>
    /// Shows the channels unclamped, with a decimal point in any culture.
    /// </summary>
    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");
}
