namespace Kiln;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    private const float Diagonal = 0.70710678f;

    private static readonly Vector2[] Slopes =
    [
        new(1f, 0f), new(Diagonal, Diagonal), new(0f, 1f), new(-Diagonal, Diagonal),
        new(-1f, 0f), new(-Diagonal, -Diagonal), new(0f, -1f), new(Diagonal, -Diagonal),
    ];

    /// <summary>Gradient noise in 0..1 with features about one unit wide. It is 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        (int column, int row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        (float u, float v) = (x - MathF.Floor(x), y - MathF.Floor(y));
        var low = Maths.Lerp(Corner(column, row, u, v), Corner(column + 1, row, u - 1f, v), Fade(u));
        var high = Maths.Lerp(Corner(column, row + 1, u, v - 1f), Corner(column + 1, row + 1, u - 1f, v - 1f), Fade(u));

        // Unit slopes reach at most half a cell's diagonal either way.
        return Maths.Clamp01(0.5f + Maths.Lerp(low, high, Fade(v)) * Diagonal);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Corner(int column, int row, float offsetX, float offsetY)
    {
        // Large odd factors scatter neighbouring cells; the top three bits pick one of the eight slopes.
        var hash = (uint)column * 0x9E3779B1u + (uint)row * 0x7F4A7C15u;
        hash = (hash ^ hash >> 15) * 0x6C8E9CF5u;
        hash = (hash ^ hash >> 13) * 0x9E3779B1u;
        return Vector2.Dot(Slopes[hash >> 29], new(offsetX, offsetY));
    }
}
