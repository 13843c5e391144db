namespace Kiln;

// The routines that a script hosts.
public abstract partial class Scriptling
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine's first step now and the rest from the loop. It ends when this object is deactivated or this
    /// component destroyed, but not when the component is merely disabled.
    /// </summary>
    /// <param name="body">The steps. Its <c>finally</c> blocks also run when it is stopped.</param>
    /// <param name="name">What <see cref="StopRoutine(string)"/> knows it by.</param>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null)
    {
        var routine = new Routine(this, body, name);
        if (GameObject.ActiveInHierarchy && !isDying)
        {
            (routines ??= []).Add(routine);
            routine.Step();
        }
        else
        {
            Log.Error($"A routine cannot start on '{Transform.Path}', which is inactive.", this);
            routine.Stop();
        }

        return routine;
    }

    /// <summary>Stops every routine that this component started under the name.</summary>
    public void StopRoutine(string name) => StopRoutines(name);

    /// <summary>Does nothing for null or a routine that has ended.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => StopRoutines(null);

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private void StopRoutines(string? name)
    {
        if (routines is not { Count: > 0 })
            return;

        using var lease = ListPool<Routine>.Rent(out List<Routine> running);
        running.AddRange(routines);
        foreach (Routine routine in running)
        {
            if (name is null || routine.Name == name)
                routine.Stop();
        }
    }
}
