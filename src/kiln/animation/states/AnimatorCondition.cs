namespace Kiln;

internal sealed class AnimatorCondition
{
    [Authored] private Test mode;
    [Authored] private float threshold;

    private enum Test
    {
        If,
        IfNot,
        Greater,
        Less,
        Equal,
        NotEqual,
    }

    [Authored] public string Parameter { get; set; } = "";

    public bool HoldsFor(double value) => mode switch
    {
        Test.If => value != 0,
        Test.IfNot => value == 0,
        Test.Greater => value > threshold,
        Test.Less => value < threshold,
        Test.Equal => value == threshold,
        _ => value != threshold,
    };
}
