/*
 * Tests random draws and Perlin noise. Draws come from one shared generator, so tests that depend
 * on particular results seed it first and are repeatable.
 */
namespace Kiln.Tests;

public sealed class ChanceTests
{
    [Fact]
    public void TheSameSeedGivesTheSameDraws()
    {
        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));

        static float[] Draws(int seed)
        {
            Rng.Seed(seed);
            return [Rng.Value, Rng.Range(0, 1000), Rng.OnUnitSphere.X];
        }
    }

    /// <summary>
    /// The first bound is included even when it is the larger: 3 and 1 give 2 and 3. Equal bounds
    /// give that bound.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(3, 1, new[] { 2, 3 })]
    public void WholeDrawsExcludeTheSecondBound(int min, int max, int[] expected)
    {
        Rng.Seed(1);
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => Rng.Range(min, max)).Distinct().Order());
    }

    /// <summary>
    /// The width of this range, max - min, exceeds the largest float and would become infinite if
    /// computed directly.
    /// </summary>
    [Fact]
    public void TheWidestFloatRangeDoesNotOverflow() =>
        Assert.True(float.IsFinite(Rng.Range(float.MinValue, float.MaxValue)));

    [Fact]
    public void NoiseIsSmoothAndSpreadAroundAHalf()
    {
        // Runs from -50 to 49.99 in steps of 0.01, so negative coordinates and the crossing of
        // zero are covered.
        var samples = Enumerable.Range(-5000, 10000).Select(i => Noise.Perlin(i * 0.01f, 7.3f)).ToArray();
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
        Assert.InRange(samples.Min(), 0f, 0.25f);
        Assert.InRange(samples.Max(), 0.75f, 1f);
        Assert.Equal(0.5f, samples.Average(), 0.05f);
    }
}
