/*
 * Checks that curves and gradients read from a script's data keep their keys when the object is
 * instantiated.
 */
namespace Kiln.Tests;

public sealed class MathsDataTests : EngineTest
{
    [Fact]
    public void CurvesAndGradientsAreWrittenAsKeysInAnyOrderAndSurviveCopying()
    {
        // Curve keys hold time, value and two tangents. Slopes of 2 make a straight line from 0 to
        // 4, hence 1 at 0.5.
        Looks copy = Spawn<Looks>("""
            { "curve": { "keys": [[2, 4, 2, 2], [0, 0, 2, 2]] }, "gradient": [[1, [0, 0, 1]], [0, "#ff0000"]] }
            """).Instantiate();

        Near.Equal(1f, copy.Curve.Evaluate(0.5f));
        Assert.Equal(new Color(0.5f, 0f, 0.5f), copy.Gradient.Evaluate(0.5f));
    }

    private sealed class Looks : Scriptling
    {
        public Curve Curve = new();
        public Gradient Gradient = new();
    }
}
