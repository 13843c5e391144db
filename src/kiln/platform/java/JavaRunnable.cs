namespace Kiln;

/// <summary>A callback for the Java side, which may run it any number of times and on any thread.</summary>
public sealed class JavaRunnable(Action work)
{
    public void Run() => work();

    /// <summary>
    /// Runs it as the Java side of a phone does: on a thread of its own, after the call that passed it has returned.
    /// What it throws is logged. Waiting for the task never runs the work on the waiting thread.
    /// </summary>
    public Task RunOnAnotherThread()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            finally
            {
                done.SetResult();
            }
        });
        return done.Task;
    }
}
