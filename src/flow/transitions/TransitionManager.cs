namespace Quillfen.Flow;

/// <summary>
/// Shows and hides its object. This class owns the state, the delays, the activation and the events; a kind only plays
/// its effect and reports when that has ended. Each direction raises Triggered at the request, Started after the delay
/// and Completed after the effect. A transition that is reversed or interrupted never completes.
/// </summary>
public abstract partial class TransitionManager : Scriptling, ITransition
{
    /// <summary>Starts hidden. Otherwise a first request to hide starts from shown.</summary>
    [Authored] protected bool outWhenAwake = true;

    /// <summary>Activates the object when showing starts, and keeps it inactive while hidden.</summary>
    [Authored] protected bool autoActivate = true;

    /// <summary>Seconds between a request to show and the effect. 0 or less means none.</summary>
    [Authored] public float DelayIn { get; set; }

    /// <summary>Seconds between a request to hide and the effect. 0 or less means none.</summary>
    [Authored] public float DelayOut { get; set; }

    [Authored] protected bool ignoreTimeScale;

    private StateTypes prevState;

    public delegate void TransitionBegunEventHandler(
        TransitionManager source, bool isInstant, StateTypes prevStateType);

    public delegate void GenericEventHandler(TransitionManager source);

    public event TransitionBegunEventHandler? TransitionInTriggered;

    public event TransitionBegunEventHandler? TransitionInStarted;

    /// <summary>Also raised by every request to show what is already shown.</summary>
    public event TransitionBegunEventHandler? TransitionInCompleted;

    public event TransitionBegunEventHandler? TransitionOutTriggered;

    public event TransitionBegunEventHandler? TransitionOutStarted;

    /// <summary>Follows the deactivation. Also raised by every request to hide what is already hidden.</summary>
    public event TransitionBegunEventHandler? TransitionOutCompleted;

    public enum StateTypes
    {
        /// <summary>Not yet shown or hidden, or deactivated on the way.</summary>
        Unkown = 0,
        In = 1,

        /// <summary>Showing, or waiting for the delay before it.</summary>
        TransitionIn = 2,
        Out = 3,

        /// <summary>Hiding, or waiting for the delay before it.</summary>
        TransitionOut = 4,
    }

    public StateTypes State
    {
        get;
        private set
        {
            if (field != value)
                (prevState, field) = (field, value);
        }
    }

    /// <summary>Reads true only when fully shown. A write does nothing if the object is there or on its way.</summary>
    public bool IsStateIn
    {
        get => State == StateTypes.In;
        set
        {
            if (value && !IsInOrTransitionIn)
                TransitionIn();
            else if (!value && !IsOutOrTransitionOut)
                TransitionOut();
        }
    }

    /// <summary>Reads true only when fully hidden. A write is the opposite write to <see cref="IsStateIn"/>.</summary>
    public bool IsStateOut
    {
        get => State == StateTypes.Out;
        set => IsStateIn = !value;
    }

    /// <summary>Whether its delays and durations are in real time.</summary>
    public bool IgnoreTimeScale => ignoreTimeScale;

    public bool IsInTransition => State is StateTypes.TransitionIn or StateTypes.TransitionOut;

    public bool IsOutOrUnkown => State is StateTypes.Out or StateTypes.Unkown;

    public bool IsInOrTransitionIn => State is StateTypes.In or StateTypes.TransitionIn;

    private bool IsOutOrTransitionOut => State is StateTypes.Out or StateTypes.TransitionOut;

    private bool IsYetToStartHidden => outWhenAwake && State == StateTypes.Unkown;

    [ContextCommand("Transition In")]
    public void TransitionIn() => TransitionIn(false);

    /// <param name="instant">Skips the delay and the effect's duration, also of a show that is under way.</param>
    public void TransitionIn(bool instant)
    {
        if (IsYetToStartHidden)
            TransitionOut(true);

        if (State == StateTypes.In)
            TransitionInComplete(instant);
        else if (State != StateTypes.TransitionIn)
            BeginShow(instant);
        else if (instant)
            CutShowShort();
    }

    [ContextCommand("Transition Out")]
    public void TransitionOut() => TransitionOut(false);

    /// <param name="instant">Skips the delay and the effect's duration, also of a hide that is under way.</param>
    public void TransitionOut(bool instant)
    {
        if (!outWhenAwake && State == StateTypes.Unkown)
            TransitionIn(true);

        if (State == StateTypes.Out)
            TransitionOutComplete(instant);
        else if (State != StateTypes.TransitionOut)
            BeginHide(instant || State == StateTypes.Unkown);
        else if (instant)
            CutHideShort();
    }

    /// <summary>Shows what is hidden or hiding, and hides anything else.</summary>
    public void TransitionInversely()
    {
        if (IsOutOrTransitionOut || IsYetToStartHidden)
            TransitionIn();
        else
            TransitionOut();
    }

    /// <inheritdoc cref="TransitionInCoroutine(bool)"/>
    public IEnumerator<Wait> TransitionInCoroutine() => TransitionInCoroutine(false);

    /// <summary>Steps that request a show and last until the object is shown, through any interruption.</summary>
    public IEnumerator<Wait> TransitionInCoroutine(bool instant)
    {
        TransitionIn(instant);
        while (!IsStateIn && !IsDestroyed)
            yield return Wait.Frame;
    }

    /// <inheritdoc cref="TransitionOutCoroutine(bool)"/>
    public IEnumerator<Wait> TransitionOutCoroutine() => TransitionOutCoroutine(false);

    /// <summary>Steps that request a hide and last until the object is hidden, through any interruption.</summary>
    public IEnumerator<Wait> TransitionOutCoroutine(bool instant)
    {
        TransitionOut(instant);
        while (!IsStateOut && !IsDestroyed)
            yield return Wait.Frame;
    }

    protected override void OnCreate()
    {
        if (IsYetToStartHidden)
            TransitionOut(true);
    }

    protected override void OnActivate()
    {
        if (IsStateOut)
            AutoActivate(false);
    }

    protected override void OnDeactivate()
    {
        if (IsInTransition)
            State = StateTypes.Unkown;
        StopDelay();
    }

    protected override void OnDestroy() => StopDelay();

    /// <summary>
    /// Starts the effect, which must end in <see cref="TransitionInComplete"/>: in this call or later.
    /// </summary>
    protected abstract void DoTransitionIn(bool instant, StateTypes prevStateType);

    /// <summary>
    /// Starts the effect, which must end in <see cref="TransitionOutComplete"/>: in this call or later.
    /// </summary>
    protected abstract void DoTransitionOut(bool instant, StateTypes prevStateType);

    protected void TransitionInComplete(bool instant)
    {
        StateTypes before = State;
        State = StateTypes.In;
        TransitionInCompleted?.Invoke(this, instant, before);
    }

    protected void TransitionOutComplete(bool instant)
    {
        StateTypes before = State;
        State = StateTypes.Out;
        AutoActivate(false);
        TransitionOutCompleted?.Invoke(this, instant, before);
    }

    private void BeginShow(bool instant)
    {
        StopDelay();
        State = StateTypes.TransitionIn;

        bool startsNow = instant || DelayIn <= 0f;
        if (startsNow)
            AutoActivate(true);
        TransitionInTriggered?.Invoke(this, instant, prevState);

        if (startsNow)
            StartShowEffect(instant);
        else
            StartDelay(isShow: true);
    }

    private void BeginHide(bool instant)
    {
        StopDelay();
        State = StateTypes.TransitionOut;
        TransitionOutTriggered?.Invoke(this, instant, prevState);

        if (instant || DelayOut <= 0f)
            StartHideEffect(instant);
        else
            StartDelay(isShow: false);
    }

    private void CutShowShort()
    {
        AutoActivate(true);
        if (HasEverDelayed)
            TransitionInStarted?.Invoke(this, true, prevState);
        StopDelay();
        DoTransitionIn(true, prevState);
    }

    private void CutHideShort()
    {
        if (HasEverDelayed)
            TransitionOutStarted?.Invoke(this, true, prevState);
        StopDelay();
        DoTransitionOut(true, prevState);
    }

    private void StartShowEffect(bool instant)
    {
        TransitionInStarted?.Invoke(this, instant, prevState);
        DoTransitionIn(instant, prevState);
    }

    private void StartHideEffect(bool instant)
    {
        TransitionOutStarted?.Invoke(this, instant, prevState);
        DoTransitionOut(instant, prevState);
    }

    private void AutoActivate(bool active)
    {
        if (autoActivate)
            GameObject.SetActive(active);
    }
}
