namespace Quillfen.Flow;

/// <summary>Shows and hides its children one after another, by overwriting their delays before every request.</summary>
public sealed class ChildrenTransitionsManager : MultiTransitionsManager
{
    /// <summary>Seconds from one child's show to the next one's.</summary>
    [Authored] private float childDelayInStep;

    /// <summary>Seconds from one child's hide to the next one's.</summary>
    [Authored] private float childDelayOutStep;

    /// <summary>Hides the last child first.</summary>
    [Authored] private bool inverseStepForOut;

    protected override void DoTransitionIn(bool instant, StateTypes prevStateType)
    {
        Stagger(lastFirst: false);
        base.DoTransitionIn(instant, prevStateType);
    }

    protected override void DoTransitionOut(bool instant, StateTypes prevStateType)
    {
        Stagger(inverseStepForOut);
        base.DoTransitionOut(instant, prevStateType);
    }

    private void Stagger(bool lastFirst)
    {
        List<TransitionManager?> children = ChildTransitions;
        for (int i = 0; i < children.Count; i++)
        {
            int steps = lastFirst ? children.Count - 1 - i : i;
            children[i]?.DelayIn = childDelayInStep * steps;
            children[i]?.DelayOut = childDelayOutStep * steps;
        }
    }
}
