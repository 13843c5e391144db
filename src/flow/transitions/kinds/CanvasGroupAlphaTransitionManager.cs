namespace Quillfen.Flow;

/// <summary>Fades its canvas group.</summary>
[Requires<CanvasGroup>]
public sealed class CanvasGroupAlphaTransitionManager : ValueTransitionManager
{
    protected override void DoTransitionIn(bool instant, StateTypes prevStateType)
    {
        // The tween's first step is a frame away, and the group must not flash up meanwhile.
        if (prevStateType == StateTypes.Out)
            OnProgressValueUpdated(0f);
        base.DoTransitionIn(instant, prevStateType);
    }

    protected override void OnProgressValueUpdated(float progress) => GetComponent<CanvasGroup>()?.Alpha = progress;
}
