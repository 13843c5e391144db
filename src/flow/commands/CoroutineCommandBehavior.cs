namespace Quillfen.Flow;

/// <summary>
/// A command whose work may take frames. A run is one or more passes of <see cref="CoroutineCommand"/>. Each pass
/// raises <see cref="Started"/> and <see cref="Stopped"/> once, and then <see cref="Ended"/> if nothing cut it short.
/// </summary>
public abstract class CoroutineCommandBehavior : CommandBehavior
{
    /// <summary>What an authoring tool appends to the name of a command that is running.</summary>
    public const string ExecutingNamePostfix = " <";

    private const float NotStarted = -1f;

    // A counted loop of a body that takes no time lets the frame end after this many passes.
    private const int InstantPassesPerFrame = 1000;

    [Authored] private bool loop;

    /// <summary>The number of passes of a looping command. Any negative number means endless.</summary>
    [Authored, VisibleByBoolProperty(nameof(loop))]
    public int LoopTimes { get; set; } = -1;

    private bool isInPass;
    private bool isBetweenPasses;
    private float startTime = NotStarted;

    // Changes with every start and stop, which tells a run that one of its own handlers has ended or replaced it.
    private int currentRun;

    public delegate void BasicEventHandler(CoroutineCommandBehavior source);

    public event BasicEventHandler? Started;

    /// <summary>The body came to its end by itself. Follows <see cref="Stopped"/>.</summary>
    public event BasicEventHandler? Ended;

    /// <summary>A pass is over, whether it ended or was stopped.</summary>
    public event BasicEventHandler? Stopped;

    /// <summary>True during a pass, and while a loop waits for the frame in which its next pass begins.</summary>
    public bool IsExecuting => isInPass || isBetweenPasses;

    /// <summary>The scaled time at which the pass began, or -1 while idle.</summary>
    public float StartTime => IsExecuting ? startTime : NotStarted;

    /// <summary>Scaled seconds since the pass began, or 0 while idle.</summary>
    public float TimeExecuted => IsExecuting ? Clock.Time - startTime : 0f;

    /// <summary>For number events. A write truncates, and positive infinity means endless.</summary>
    public float LoopTimesAsFloat
    {
        get => LoopTimes;
        set => LoopTimes = float.IsPositiveInfinity(value) ? int.MinValue : (int)value;
    }

    private int TotalExecuteTimes => loop ? LoopTimes : 1;

    private bool CanExecute => !IsExecuting && IsActiveAndEnabled;

    /// <summary>Does nothing while the command is executing, disabled or inactive.</summary>
    [ContextCommand("Execute 执行")]
    public override void Execute()
    {
        if (CanExecute)
            StartRun();
    }

    /// <summary>
    /// Steps that execute the command and last until its whole run is over, however it ends. They end at once if it
    /// cannot execute. The run itself stays with this command, so it goes on when the one who waits is stopped.
    /// </summary>
    public IEnumerator<Wait> ExecuteCoroutine()
    {
        if (CanExecute)
            yield return StartRun();
    }

    /// <summary>Ends the run, with no further pass and no <see cref="Ended"/>.</summary>
    public void Stop()
    {
        currentRun++;
        isBetweenPasses = false;
        StopRoutine(nameof(ExecuteCoroutine));
        StopRoutine(nameof(CoroutineCommand));
        ClosePass();
        OnStopped();
    }

    public void StopAndExecute()
    {
        if (IsExecuting)
            Stop();
        Execute();
    }

    /// <summary>Executes another command, then waits for as long as it is executing, whoever started it.</summary>
    protected static IEnumerator<Wait> ExecuteAndWait(CoroutineCommandBehavior command)
    {
        command.Execute();
        while (command.IsExecuting)
            yield return Wait.Frame;
    }

    /// <summary>The body of one pass.</summary>
    protected abstract IEnumerator<Wait> CoroutineCommand();

    protected override void OnDeactivate()
    {
        if (IsExecuting)
            Stop();
    }

    /// <summary>At the start of every pass, ahead of <see cref="Started"/>.</summary>
    protected virtual void OnBeforeStarted() { }

    /// <summary>
    /// At the end of every <see cref="Stop"/>, even of an idle command. A normal end does not call it.
    /// </summary>
    protected virtual void OnStopped() { }

    private Routine StartRun() => StartRoutine(RunPasses(++currentRun), nameof(ExecuteCoroutine));

    private IEnumerator<Wait> RunPasses(int run)
    {
        try
        {
            for (int passes = 1; MayBeginPass(run, passes); passes++)
            {
                isInPass = true;
                OnBeforeStarted();
                Started?.Invoke(this);
                if (run != currentRun || !IsActiveAndEnabled)
                    yield break;

                startTime = Clock.Time;
                Routine body = StartRoutine(CoroutineCommand(), nameof(CoroutineCommand));
                bool wasInstant = body.IsDone;
                yield return body;

                ClosePass();
                Ended?.Invoke(this);

                bool mustRest = TotalExecuteTimes < 0 || passes % InstantPassesPerFrame == 0;
                if (wasInstant && mustRest && MayBeginPass(run, passes + 1))
                {
                    isBetweenPasses = true;
                    yield return Wait.Frame;
                    isBetweenPasses = false;
                }
            }
        }
        finally
        {
            // The engine ended the routine, or a handler threw: the command must not stay executing for ever.
            if (run == currentRun && IsExecuting)
                Stop();
        }
    }

    private bool MayBeginPass(int run, int pass) =>
        run == currentRun && IsActiveAndEnabled && (TotalExecuteTimes < 0 || pass <= TotalExecuteTimes);

    private void ClosePass()
    {
        if (!isInPass)
            return;

        isInPass = false;
        Stopped?.Invoke(this);
    }
}
