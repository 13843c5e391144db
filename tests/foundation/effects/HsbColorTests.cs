/*
 * Checks colour blending through hue, saturation and brightness, and conversion there and back.
 */
namespace Quillfen.Foundation.Tests;

public sealed class HsbColorTests
{
    /// <summary>
    /// Red to blue passes 300 degrees, not 120, giving magenta; alpha averages 255 and 51 to 153,
    /// hex 99. Black has no hue, so it takes green's.
    /// </summary>
    [Theory]
    [InlineData("#ff0000ff", "#0000ff33", "FF00FF99")]
    [InlineData("#ff0000", "#00ffff", "80FF00FF")]
    [InlineData("#000000", "#00cc00", "006600FF")]
    [InlineData("#0000ff", "#ffffff", "8080FFFF")]
    public void BlendsTakeTheShortWayRoundAndBorrowAMissingHue(string from, string to, string halfway) =>
        Assert.Equal(halfway, HsbColor.LerpColorByHsb(Color.Parse(from), Color.Parse(to), 0.5f).ToHex());

    [Fact]
    public void ColoursOfEverySectorSurviveTheRoundTrip()
    {
        float[] levels = [0f, 0.3f, 0.8f, 2f];
        Assert.All(
            from r in levels from g in levels from b in levels select new Color(r, g, b, 0.5f),
            color => Near.Equal(color, new HsbColor(color)));
    }
}
