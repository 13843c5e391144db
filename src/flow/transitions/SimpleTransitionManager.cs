namespace Quillfen.Flow;

/// <summary>The transition without an effect: it shows and hides as soon as its delay allows.</summary>
public sealed class SimpleTransitionManager : TransitionManager
{
    protected override void DoTransitionIn(bool instant, StateTypes prevStateType) => TransitionInComplete(instant);

    protected override void DoTransitionOut(bool instant, StateTypes prevStateType) => TransitionOutComplete(instant);
}
