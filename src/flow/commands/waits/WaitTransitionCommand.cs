namespace Quillfen.Flow;

/// <summary>
/// Waits until a transition is in a state. There is nothing to wait for once the transition is missing.
/// </summary>
public sealed class WaitTransitionCommand : CoroutineCommandBehavior
{
    [Authored] private TransitionManager? transition;
    [Authored] private TransitionManager.StateTypes targetState = TransitionManager.StateTypes.Out;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        while (transition.IsPresent() && transition.State != targetState)
            yield return Wait.Frame;
    }
}
