namespace Kiln;

/// <summary>
/// Anything that Kiln can destroy: an object, a component or an asset. Once destroyed it keeps its identity and hash
/// and counts as missing (see <see cref="Presence"/>).
/// </summary>
public abstract class KilnObject
{
    [SpansRuns("Ids are unique in the process, so that no object of an earlier run shares one with this run's.")]
    private static int lastId;

    private protected KilnObject()
    {
    }

    /// <summary>Unique in the process, and rising in order of creation.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Destroy(0f);

    /// <summary>
    /// Destroys this at the end of the frame in which <paramref name="delay"/> scaled seconds have passed.
    /// </summary>
    public void Destroy(float delay)
    {
        if (!IsDestroyed)
            Engine.Current.Timers.Destroy(this, delay);
    }

    /// <summary>Destroys this inside the call. <see cref="Destroy()"/> is safer while others may be using it.</summary>
    public void DestroyNow()
    {
        if (!IsDestroyed)
            TearDown();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void TearDown();
}
