namespace Kiln;

/// <summary>Holds waiting routines until their moment of the frame.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> onFrame = [];
    private readonly List<Routine> onPhysicsStep = [];
    private readonly List<Routine> onEndOfFrame = [];
    private readonly List<Routine> released = [];

    public void Park(Routine routine, WaitKind kind) => (kind switch
    {
        WaitKind.PhysicsStep => onPhysicsStep,
        WaitKind.EndOfFrame => onEndOfFrame,
        _ => onFrame,
    }).Add(routine);

    /// <summary>
    /// Takes the waiters of a stopped routine. They do not go on inside the stop, whose caller is often in the middle
    /// of stopping them too.
    /// </summary>
    public void Release(List<Routine> waiters) => released.AddRange(waiters);

    public bool AwaitsPhysicsStep => onPhysicsStep.Count > 0;

    public void RunFrame() => Run(onFrame);

    public void RunPhysicsStep() => Run(onPhysicsStep);

    public void RunEndOfFrame() => Run(onEndOfFrame);

    public void RunReleased()
    {
        for (int i = 0; i < released.Count; i++)
            released[i].Step();
        released.Clear();
    }

    private void Run(List<Routine> parked)
    {
        using var lease = ListPool<Routine>.Rent(out List<Routine> pass);
        pass.AddRange(parked);
        parked.Clear();

        foreach (Routine routine in pass)
        {
            if (routine.IsDue)
                routine.Step();
            else if (!routine.IsDone)
                parked.Add(routine);
        }

        RunReleased();
    }
}
