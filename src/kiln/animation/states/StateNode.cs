/*
 * Pairs a shared authored state with what one animator needs to run it: a path, a length that is
 * fit to divide by, and its own callbacks.
 */
namespace Kiln;

/// <summary>A controller's state as one animator holds it.</summary>
internal sealed class StateNode(AnimatorState data, string layerName)
{
    public AnimatorState Data { get; } = data;

    public string Path { get; } = $"{layerName}.{data.Name}";

    /// <summary>Seconds, always above 0.</summary>
    public float Length { get; } = data.Clip?.Length is float length and > 0f ? length : 1f;

    /// <summary>
    /// OfType skips empty entries in the authored list.
    /// </summary>
    public StateCallback[] Callbacks { get; } =
        [.. data.Callbacks.OfType<StateCallback>().Select(callback => callback.Instantiate())];

    public bool IsCalled(AnimatorKey key) => key.Hash == Animator.Hash(Path) || key.Hash == Animator.Hash(Data.Name);
}
