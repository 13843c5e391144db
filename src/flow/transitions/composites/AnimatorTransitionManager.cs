/*
 * Shows and hides by setting a bool on the animator, then watches the animator each frame to learn
 * when the effect has ended. An instant request jumps to the end of the matching state and
 * completes at once. A timed one is completed by CompleteIfPlayed, which uses State to know which
 * end to wait for.
 */
namespace Quillfen.Flow;

/// <summary>
/// Lets the animator on its object play the effect. The animator's first layer needs the states "Base.In" and
/// "Base.Out", and transitions between them that follow the bool parameter "IsIn".
/// </summary>
[Requires<Animator>]
public sealed class AnimatorTransitionManager : TransitionManager
{
    private const float StateEnd = 1f;

    private static readonly int InStateHash = Animator.Hash("Base.In");
    private static readonly int OutStateHash = Animator.Hash("Base.Out");
    private static readonly int IsInHash = Animator.Hash("IsIn");

    private Animator? MyAnimator => GetComponent<Animator>();

    protected override void OnCreate()
    {
        base.OnCreate();
        // An instant request, so the object begins shown without playing the effect.
        if (!outWhenAwake)
            TransitionIn(true);
    }

    protected override void OnActivate()
    {
        // A deactivated animator forgets its state.
        if (IsStateIn || IsStateOut)
            JumpToEnd(IsStateIn);
        base.OnActivate();
    }

    protected override void OnFrame() => CompleteIfPlayed();

    protected override void DoTransitionIn(bool instant, StateTypes prevStateType)
    {
        if (instant)
        {
            JumpToEnd(isIn: true);
            TransitionInComplete(true);
            return;
        }

        // From fully hidden the "in" state is started directly. After an interrupted hide only the
        // bool changes, and the animator's own transitions lead back from wherever it is.
        if (prevStateType == StateTypes.Out)
            MyAnimator?.Play(InStateHash);
        MyAnimator?.SetBool(IsInHash, true);
        CompleteIfPlayed();
    }

    protected override void DoTransitionOut(bool instant, StateTypes prevStateType)
    {
        // An inactive or disabled animator is left alone, yet an instant hide still completes
        // below. OnActivate then jumps to the "out" state when the object is next activated.
        if (MyAnimator is { IsActiveAndEnabled: true } animator)
        {
            if (instant)
                JumpToEnd(isIn: false);
            else
                animator.SetBool(IsInHash, false);
        }

        if (instant)
            TransitionOutComplete(true);
        else
            CompleteIfPlayed();
    }

    private void JumpToEnd(bool isIn)
    {
        MyAnimator?.SetBool(IsInHash, isIn);
        MyAnimator?.Play(isIn ? InStateHash : OutStateHash, normalizedTime: StateEnd);
    }

    private void CompleteIfPlayed()
    {
        // State is tested as well because the animator stays in a played state, which would
        // otherwise complete again every frame.
        if (State == StateTypes.TransitionIn && HasPlayed(InStateHash))
            TransitionInComplete(false);
        else if (State == StateTypes.TransitionOut && HasPlayed(OutStateHash))
            TransitionOutComplete(false);
    }

    /// <summary>
    /// The time may exceed 1, so a frame that oversteps the end, say at 1.25, still counts. During
    /// a blend the answer is no, whatever the current state's time.
    /// </summary>
    private bool HasPlayed(int stateHash) =>
        MyAnimator is { } animator
        && !animator.IsInTransition()
        && animator.GetCurrentState() is { NormalizedTime: >= StateEnd } state
        && state.PathHash == stateHash;
}
