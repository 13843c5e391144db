namespace Quillfen.Foundation;

/// <summary>The sum of its numbers.</summary>
public sealed class NumberOffsetter : NumberStack
{
    public override float CombineDefaultNumber => 0f;

    public override float CombineStackNumbers(float x, float y) => x + y;
}
