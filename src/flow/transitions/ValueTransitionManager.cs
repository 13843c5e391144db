namespace Quillfen.Flow;

/// <summary>
/// A transition that tweens one number, the progress, between 0 (hidden) and 1 (shown). A kind maps it onto a property.
/// A timed effect starts from the current progress, takes its whole duration and never ends inside the request.
/// </summary>
public abstract class ValueTransitionManager : TransitionManager
{
    private readonly Tweener progressTweener = new();

    /// <summary>Seconds. A write stores at least 0.</summary>
    [Authored] public float DurationIn { get; set => field = MathF.Max(value, 0f); } = 0.8f;

    /// <summary>Seconds. A write stores at least 0.</summary>
    [Authored] public float DurationOut { get; set => field = MathF.Max(value, 0f); } = 0.5f;

    public Varnel.EaseType easeIn = Varnel.EaseType.easeOutCubic;
    public Varnel.EaseType easeOut = Varnel.EaseType.easeOutCubic;

    private bool isTweeningProgress;
    private bool isTweeningIn;

    /// <summary>
    /// Overshooting eases carry it beyond 0..1. A write shows at once, until a running tween's next step.
    /// </summary>
    public float ProgressValue
    {
        get;
        set
        {
            field = value;
            OnProgressValueUpdated(value);
        }
    }

    /// <summary>A missing number changes nothing.</summary>
    public void SetDurationIn(NumberBehaviour? number) => DurationIn = NumberBehaviour.Get(number, DurationIn);

    /// <summary>A missing number changes nothing.</summary>
    public void SetDurationOut(NumberBehaviour? number) => DurationOut = NumberBehaviour.Get(number, DurationOut);

    /// <summary>Applies the progress again, after a kind's settings have changed.</summary>
    public void UpdateByCurrentProgress() => OnProgressValueUpdated(ProgressValue);

    /// <summary>For authoring tools: what applying a state changes.</summary>
    public virtual IReadOnlyList<KilnObject> GetTransitionModifiedObjects() => [];

    /// <summary>For authoring tools: takes the target's current value as the shown one.</summary>
    public virtual void SetAsInState() { }

    /// <summary>For authoring tools: takes the target's current value as the hidden one.</summary>
    public virtual void SetAsOutState() { }

    protected abstract void OnProgressValueUpdated(float progress);

    protected override void DoTransitionIn(bool instant, StateTypes prevStateType)
    {
        Play(isIn: true, instant);
        if (instant)
            TransitionInComplete(true);
    }

    protected override void DoTransitionOut(bool instant, StateTypes prevStateType)
    {
        Play(isIn: false, instant);
        if (instant)
            TransitionOutComplete(true);
    }

    protected override void OnFrame()
    {
        if (!isTweeningProgress)
            return;

        progressTweener.TimeElapsed += Clock.Delta(ignoreTimeScale);
        ProgressValue = progressTweener.Value;
        if (!progressTweener.IsCompleted)
            return;

        // A tween may end while the opposite request still waits for its delay. That one is far from complete.
        isTweeningProgress = false;
        if (isTweeningIn && State == StateTypes.TransitionIn)
            TransitionInComplete(false);
        else if (!isTweeningIn && State == StateTypes.TransitionOut)
            TransitionOutComplete(false);
    }

    private void Play(bool isIn, bool instant)
    {
        float goal = isIn ? 1f : 0f;
        (isTweeningProgress, isTweeningIn) = (!instant, isIn);
        if (instant)
        {
            ProgressValue = goal;
            return;
        }

        progressTweener.From = ProgressValue;
        progressTweener.To = goal;
        progressTweener.EaseType = isIn ? easeIn : easeOut;
        progressTweener.Time = isIn ? DurationIn : DurationOut;
        progressTweener.TimeElapsed = 0f;
    }
}
