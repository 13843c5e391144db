using System.Security.Cryptography;

namespace Kiln;

/// <summary>The game's one stream of chance. The same seed gives the same draws. For the main thread only.</summary>
public static class Rng
{
    /// <summary>The number of equal steps that a float holds exactly between 0 and 1.</summary>
    private const int FloatSteps = 1 << 24;

    private static readonly PerRun<Random> Stream = new(() => new Random());

    /// <summary>A uniform number in 0..1, both ends included.</summary>
    public static float Value => Stream.Value.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A uniformly chosen direction.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            (float sine, float cosine) = MathF.SinCos(Range(0f, MathF.Tau));
            return new(new Vector2(cosine, sine) * MathF.Sqrt(1f - height * height), height);
        }
    }

    /// <summary>A uniformly chosen point of the unit ball.</summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Restarts the stream. The seed lasts until the engine run ends.</summary>
    public static void Seed(int seed) => Stream.Value = new Random(seed);

    /// <summary>A uniform number between the bounds, both included, in either order.</summary>
    public static float Range(float min, float max) => (float)(min + ((double)max - min) * Value);

    /// <summary>A uniform whole number from min towards max, which is excluded; min when they are equal.</summary>
    public static int Range(int min, int max) => (int)Range(min, (long)max);

    /// <summary>
    /// A uniform whole number from min towards max, which is excluded; min when they are equal. An excluded bound one
    /// beyond the int range, such as int.MaxValue + 1, still gives an int.
    /// </summary>
    public static long Range(long min, long max) =>
        min + Math.Sign(max - min) * Stream.Value.NextInt64(Math.Abs(max - min));

    /// <summary>A uniform whole number between the bounds, both included, in either order.</summary>
    public static int RangeInclusive(int min, int max) =>
        (int)Stream.Value.NextInt64(Math.Min(min, max), Math.Max(min, max) + 1L);

    /// <summary>Fills the buffer from the system's cryptographic source, which no seed affects.</summary>
    public static void FillSecure(Span<byte> buffer) => RandomNumberGenerator.Fill(buffer);
}
