/*
 * Drives an iterator from one wait to the next, with a stack of outer iterators for nested steps.
 * Step runs the body until it must wait; the routine is then parked in the scheduler or listed as
 * a waiter of another routine, and is stepped again from there. When the body ends or throws, Step
 * steps the waiters itself, whereas Stop hands them to the scheduler. Either way Finish sets
 * IsDone first, and later calls to Step do nothing.
 */
namespace Kiln;

/// <summary>A running iterator that the loop steps. See <see cref="Scriptling.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Scriptling host;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? outerSteps;
    private List<Routine>? waiters;
    private bool isStepping;
    private WaitKind waitKind;
    private int waitFrame;
    private double dueTime;

    internal Routine(Scriptling host, IEnumerator<Wait> body, string? name) =>
        (this.host, steps, Name) = (host, body, name);

    public string? Name { get; }

    /// <summary>True once it has ended, thrown or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// A wait of 0 seconds begun in frame 10 is due in frame 11 at the earliest. Physics and
    /// end-of-frame waits are due whenever their own list is run.
    /// </summary>
    internal bool IsDue => waitKind switch
    {
        WaitKind.Frame => Clock.FrameCount > waitFrame,
        WaitKind.Seconds => Clock.FrameCount > waitFrame && Clock.HasReached(dueTime),
        WaitKind.RealSeconds => Clock.FrameCount > waitFrame && Clock.HasReachedUnscaled(dueTime),
        _ => true,
    };

    /// <summary>Ends the routine, also from inside it. Whatever waits for it goes on later in this frame.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        Finish();
        if (waiters is not null)
            Engine.Current.Routines.Release(waiters);
    }

    internal void Step()
    {
        if (IsDone)
            return;

        bool isWaiting = false;
        isStepping = true;
        try
        {
            isWaiting = RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, host);
        }

        isStepping = false;
        // Done already means that the body stopped its own routine, so Finish left the disposal to
        // this point.
        if (IsDone)
        {
            DisposeSteps();
        }
        else if (!isWaiting)
        {
            // Comes before the waiters run, so that one which yields this routine again finds it
            // done and goes straight on.
            Finish();
            waiters?.ForEach(static waiter => waiter.Step());
        }
    }

    private bool RunToNextWait()
    {
        while (!IsDone)
        {
            if (steps.MoveNext())
            {
                // A body that stopped itself before yielding must not be parked, so its wait is
                // ignored.
                if (!IsDone && Begin(steps.Current))
                    return true;
            }
            else if (outerSteps is { Count: > 0 })
            {
                steps = outerSteps.Pop();
            }
            else
            {
                break;
            }
        }

        return false;
    }

    /// <summary>False when there is nothing to wait for.</summary>
    private bool Begin(Wait wait)
    {
        switch (wait.Subject)
        {
            case IEnumerator<Wait> inner:
                (outerSteps ??= []).Push(steps);
                // Returning false keeps the loop in RunToNextWait going, which starts the inner
                // steps within the same Step.
                steps = inner;
                return false;

            case Routine { IsDone: true }:
                return false;

            case Routine other:
                (other.waiters ??= []).Add(this);
                return true;

            default:
                (waitKind, waitFrame) = (wait.Kind, Clock.FrameCount);
                // Must be the same clock that IsDue compares with for this kind.
                double now = waitKind == WaitKind.RealSeconds ? Clock.ExactUnscaledTime : Clock.ExactTime;
                dueTime = wait.Duration > 0f ? now + wait.Duration : now;
                Engine.Current.Routines.Park(this, waitKind);
                return true;
        }
    }

    private void Finish()
    {
        IsDone = true;
        host.Forget(this);

        // An iterator cannot be disposed while it runs; Step does it afterwards.
        if (!isStepping)
            DisposeSteps();
    }

    private void DisposeSteps()
    {
        try
        {
            steps.Dispose();
            // Goes from the innermost iterator outwards, as nested finally blocks would run.
            while (outerSteps is { Count: > 0 })
                outerSteps.Pop().Dispose();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, host);
        }
    }
}
