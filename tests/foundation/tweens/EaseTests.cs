/*
 * Checks the easing curves as plain functions of start, end and time, looked up by type. One test
 * runs through the whole enum and compares the two ends; the other compares single points with
 * known shares of the way.
 */
using static Quillfen.Foundation.Varnel;

namespace Quillfen.Foundation.Tests;

public sealed class EaseTests
{
    [Fact]
    public void EveryCurveRunsFromStartToEndSaveThatExpoMissesItsEnds()
    {
        foreach (EaseType type in Enum.GetValues<EaseType>())
        {
            (float start, float end) = type switch
            {
                EaseType.easeInExpo => (2f, 2048f),
                EaseType.easeOutExpo => (0f, 2046f),
                EaseType.easeInOutExpo => (1f, 2047f),
                _ => (0f, 2048f),
            };
            EasingFunction curve = GetEasingFunctionByType(type);
            Near.Equal(start, curve(0f, 2048f, 0f), 0.01f);
            Near.Equal(end, curve(0f, 2048f, 1f), 0.01f);
        }
    }

    /// <summary>
    /// The later rows go beyond plain shapes: easeInQuad runs on past time 1, linear stops at the
    /// end, and punch and an undefined type both behave as linear.
    /// </summary>
    [Theory]
    [InlineData(EaseType.easeInQuad, 0.25f, 0.0625f)]
    [InlineData(EaseType.easeOutCubic, 0.5f, 0.875f)]
    [InlineData(EaseType.easeInOutQuart, 0.75f, 0.96875f)]
    [InlineData(EaseType.easeInOutQuint, 0.25f, 0.015625f)]
    [InlineData(EaseType.easeOutSine, 0.5f, 0.70711f)]
    [InlineData(EaseType.easeInCirc, 0.6f, 0.2f)]
    [InlineData(EaseType.easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.easeOutBounce, 0.8f, 0.94f)]
    [InlineData(EaseType.easeInBack, 0.5f, -0.0877f)]
    [InlineData(EaseType.easeInOutBack, 0.25f, -0.09968f)]
    [InlineData(EaseType.easeOutElastic, 0.15f, 1.35355f)]
    [InlineData(EaseType.spring, 0.5f, 1.05102f)]
    [InlineData(EaseType.easeInQuad, 2f, 4f)]
    [InlineData(EaseType.linear, 1.5f, 1f)]
    [InlineData(EaseType.punch, 0.3f, 0.3f)]
    [InlineData((EaseType)(-1), 0.3f, 0.3f)]
    public void CurvesHaveTheShapeOfTheirName(EaseType type, float time, float share) =>
        Near.Equal(10f - 2f * share, GetEasingFunctionByType(type)(10f, 8f, time), 0.001f);
}
