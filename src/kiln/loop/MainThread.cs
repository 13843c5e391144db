namespace Kiln;

/// <summary>The way in for other threads: everything else in Kiln, but the log, belongs to the main thread.</summary>
public static class MainThread
{
    /// <summary>Runs the work at the start of the next frame. Dropped when no engine is running.</summary>
    public static void Post(Action work) => Engine.Running?.Posted.Enqueue(work);
}
