/*
 * Tests curves, gradients and the hexadecimal form of colours. Keys are given out of order in
 * places, because both curves and gradients must sort them before finding the pair around a time.
 */
namespace Kiln.Tests;

public sealed class CurveAndColorTests
{
    /// <summary>
    /// At 0.5 the time is a quarter of the way from (0, 1) to (2, 3). Easing gives 3 * 0.25² - 2 *
    /// 0.25³ = 0.15625, and 1 + 2 * 0.15625 = 1.3125.
    /// </summary>
    [Theory]
    [InlineData(-5f, 1f)]
    [InlineData(0.5f, 1.3125f)]
    [InlineData(2f, 3f)]
    [InlineData(3f, 1.5f)]
    [InlineData(9f, 0f)]
    public void ACurveSortsItsKeysEasesBetweenThemAndHoldsItsEnds(float time, float expected) =>
        Assert.Equal(expected, Curve.Eased((4f, 0f), (0f, 1f), (2f, 3f)).Evaluate(time), 1e-5f);

    [Fact]
    public void TangentsShapeACurveAndAnEmptyOneIsZero()
    {
        Assert.Equal(2.5f, Curve.Linear(0f, 0f, 4f, 10f).Evaluate(1f), 1e-5f);
        // An infinite tangent makes a step: the first value holds until the next key.
        Assert.Equal(1f, new Curve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new(1f, 2f)).Evaluate(0.9f));
        Assert.Equal(0f, new Curve().Evaluate(1f));
    }

    [Fact]
    public void AGradientBlendsItsNeighbouringKeysAndHoldsItsEnds()
    {
        var gradient = new Gradient(new(1f, Color.Clear), new(0.2f, Color.Red), new(0.6f, Color.Blue));
        Assert.Equal(Color.Red, gradient.Evaluate(0f));
        // Halfway from blue to clear, alpha blends along with the colour.
        Near.Equal(new Color(0f, 0f, 0.5f, 0.5f), gradient.Evaluate(0.8f));
        Assert.Equal(Color.Clear, gradient.Evaluate(2f));
        Assert.Equal(Color.White, new Gradient().Evaluate(0.5f));
    }

    [Fact]
    public void ColoursGoToAndFromHexadecimal()
    {
        Assert.Equal("FF8800FF", Color.Parse("#ff8800").ToHex());
        Assert.Equal("01020304", Color.Parse("#01020304").ToHex());
        // Channels are clamped to 0 and 1 first, and 0.5 * 255 = 127.5 rounds up to 80.
        Assert.Equal("FF0080FF", new Color(2f, -1f, 0.5f).ToHex());
        Assert.All(
            ["", "ff8800", "#ff880", "#ff88zz"], text => Assert.Throws<FormatException>(() => Color.Parse(text)));
    }
}
