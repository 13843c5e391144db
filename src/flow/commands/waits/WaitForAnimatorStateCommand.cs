namespace Quillfen.Flow;

/// <summary>
/// Waits until an animator is far enough into a state. Without an animator there is nothing to wait for.
/// </summary>
public sealed class WaitForAnimatorStateCommand : CoroutineCommandBehavior
{
    [Authored] private Animator? animator;
    [Authored] private int layerIndex;
    [Authored] private string? stateName;

    [Header("State.normalizedTime大于等于这个数值视为抵达")]
    [Authored, Range(0f, 1f)] private float normalizedTime = 1f;

    [Header("Animator变换状态(Transition)时也可视为抵达State？")]
    [Authored] private bool allowTransition = true;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        while (animator.IsPresent() && !HasReachedState(animator))
            yield return Wait.Frame;
    }

    private bool HasReachedState(Animator watched)
    {
        LayerState state = watched.GetCurrentState(layerIndex);
        return (allowTransition || !watched.IsInTransition(layerIndex))
            && state.IsCalled(stateName)
            && state.NormalizedTime >= normalizedTime;
    }
}
