/*
 * Tests a parameter's value against an authored mode and threshold; a transition is ready only
 * when this holds for each of its conditions.
 */
namespace Kiln;

internal sealed class AnimatorCondition
{
    [Authored] private Test mode;
    /// <summary>
    /// Ignored by IsTrue and IsFalse, which compare with 0.
    /// </summary>
    [Authored] private float threshold;

    private enum Test
    {
        IsTrue,
        IsFalse,
        Greater,
        Less,
        Equal,
        NotEqual,
    }

    [Authored] public string Parameter { get; set; } = "";

    /// <summary>Compares in single precision, so that an authored 0.1 equals a threshold of 0.1.</summary>
    public bool HoldsFor(float value) => mode switch
    {
        Test.IsTrue => value != 0,
        Test.IsFalse => value == 0,
        Test.Greater => value > threshold,
        Test.Less => value < threshold,
        Test.Equal => value == threshold,
        _ => value != threshold,
    };
}
