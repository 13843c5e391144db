/*
 * Converts colours to hue form and back, so that a blend can travel round the colour wheel instead
 * of straight through RGB. LerpColorByHsb takes plain colours: the implicit operators convert both
 * for Lerp and turn its result back.
 */
using System.Globalization;

namespace Quillfen.Foundation;

/// <summary>A colour as hue, saturation, brightness and alpha. The hue goes once round the wheel in 0..1.</summary>
public struct HsbColor
{
    private const int Sectors = 6;
    private const float FullTurn = 360f;

    public float H;
    public float S;
    public float B;
    public float A;

    public HsbColor(float h, float s, float b, float a = 1f) => (H, S, B, A) = (h, s, b, a);

    public HsbColor(Color color)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float delta = max - MathF.Min(color.R, MathF.Min(color.G, color.B));
        // Places the hue on a wheel of six sectors, with red at 0, green at 2 and blue at 4,
        // shifted by the difference of the other two channels. RGB (0, 0.5, 1) gives (0 - 0.5) / 1
        // + 4 = 3.5. Grey has no difference to divide by and takes 0.
        float sector = delta == 0f ? 0f
            : color.G == max ? (color.B - color.R) / delta + 2f
            : color.B == max ? (color.R - color.G) / delta + 4f
            : (color.G - color.B) / delta;

        // Reds that lean to blue come out negative: (1, 0, 0.5) gives -0.5, which becomes 5.5 and
        // a hue of about 0.917.
        H = (sector < 0f ? sector + Sectors : sector) / Sectors;
        S = max == 0f ? 0f : delta / max;
        B = max;
        A = color.A;
    }

    public static implicit operator HsbColor(Color color) => new(color);

    public static implicit operator Color(HsbColor color)
    {
        float position = color.H * Sectors;
        float within = position - (int)position;
        var (full, alpha) = (color.B, color.A);
        float least = full * (1f - color.S);
        float falling = full * (1f - color.S * within);
        float rising = full * (1f - color.S * (1f - within));
        // The remainder makes hue 1, at position 6, the same red as hue 0.
        return ((int)position % Sectors) switch
        {
            0 => new(full, rising, least, alpha),
            1 => new(falling, full, least, alpha),
            2 => new(least, full, rising, alpha),
            3 => new(least, falling, full, alpha),
            4 => new(rising, least, full, alpha),
            5 => new(full, least, falling, alpha),
            _ => new(0f, 0f, 0f, alpha),
        };
    }

    /// <summary>
    /// Blends the short way round the wheel, with t clamped to 0..1. Grey has no hue, and black no saturation either,
    /// so they borrow those of the other colour.
    /// </summary>
    public static HsbColor Lerp(HsbColor colorFrom, HsbColor colorTo, float t)
    {
        float blended = Maths.Lerp(colorFrom.S, colorTo.S, t);
        // Black must be tested before grey, because a converted black has saturation 0 as well.
        // Halfway from black to pure red this gives (0.5, 0, 0); the grey case would halve the
        // saturation too and give (0.5, 0.25, 0.25).
        var (hue, saturation) = (colorFrom, colorTo) switch
        {
            ({ B: 0f }, _) => (colorTo.H, colorTo.S),
            (_, { B: 0f }) => (colorFrom.H, colorFrom.S),
            ({ S: 0f }, _) => (colorTo.H, blended),
            (_, { S: 0f }) => (colorFrom.H, blended),
            _ => (LerpHue(colorFrom.H, colorTo.H, t), blended),
        };
        return new(hue, saturation, Maths.Lerp(colorFrom.B, colorTo.B, t), Maths.Lerp(colorFrom.A, colorTo.A, t));
    }

    /// <inheritdoc cref="Lerp"/>
    public static Color LerpColorByHsb(Color colorFrom, Color colorTo, float t) => Lerp(colorFrom, colorTo, t);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"HSBA({H:F3}, {S:F3}, {B:F3}, {A:F3})");

    /// <summary>
    /// LerpAngle works in degrees and may pass the full turn, so Repeat brings it back. From 0.9 to
    /// 0.1 at t 0.75, 324 degrees goes on to 378, which becomes 18, a hue of 0.05.
    /// </summary>
    private static float LerpHue(float from, float to, float t) =>
        Maths.Repeat(Maths.LerpAngle(from * FullTurn, to * FullTurn, t), FullTurn) / FullTurn;
}
