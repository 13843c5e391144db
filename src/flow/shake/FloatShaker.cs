namespace Quillfen.Flow;

/// <summary>Reports the strength of the shake as a number in a range, at its top for an intensity of 1.</summary>
public sealed class FloatShaker : Shaker
{
    [Authored] private ClampRangeFloat valueRange = new(0f, 1f);
    [Authored] private Vector3 axisMask = Vector3.One;
    [Authored] private KilnEventFloat onShakeFloat = new();

    protected override void Shake(Vector3 intensity) =>
        onShakeFloat.Invoke(valueRange.Lerp((intensity * axisMask).Length()));
}
