namespace Quillfen.Foundation;

/// <summary>The product of its numbers.</summary>
public sealed class NumberScaler : NumberStack
{
    public override float CombineDefaultNumber => 1f;

    public override float CombineStackNumbers(float x, float y) => x * y;
}
