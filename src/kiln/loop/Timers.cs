/*
 * Holds named method calls and object destroys until scaled time reaches their due time. Due calls
 * run in the order they were made, destroys earliest first. Both wait until RunCalls or
 * RunDestroys is called.
 */
namespace Kiln;

/// <summary>Delayed calls and deferred destroys, both in scaled time.</summary>
internal sealed class Timers
{
    private readonly List<DelayedCall> calls = [];
    /// <summary>
    /// PriorityQueue promises no order for equal priorities, so the arrival number settles ties:
    /// (5.0, 0) leaves before (5.0, 1).
    /// </summary>
    private readonly PriorityQueue<KilnObject, (double Due, long Arrival)> destroys = new();
    private long arrivals;

    public void Call(Scriptling target, string method, float delay) =>
        calls.Add(new DelayedCall(target, method, DueAfter(delay)));

    public void CancelCalls(Scriptling target, string? method)
    {
        // Marks rather than removes, so a method that RunCalls is delivering can cancel calls
        // without shifting its indexes.
        foreach (DelayedCall call in calls)
            call.IsSpent |= call.Matches(target, method);
    }

    public void Destroy(KilnObject target, float delay) => destroys.Enqueue(target, (DueAfter(delay), arrivals++));

    public void RunCalls()
    {
        // With the count taken first, a call added during the pass waits for the next one, even
        // without delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            DelayedCall call = calls[i];
            if (call.IsSpent || call.Target.IsDestroyed || !Clock.HasReached(call.Due))
                continue;

            call.IsSpent = true;
            if (!Messages.Deliver(call.Target, call.Method, argument: null))
                Log.Error($"{call.Target} has no method '{call.Method}' to call.", call.Target);
        }

        calls.RemoveAll(static call => call.IsSpent || call.Target.IsDestroyed);
    }

    public void RunDestroys()
    {
        while (destroys.TryPeek(out _, out var next) && Clock.HasReached(next.Due))
            destroys.Dequeue().DestroyNow();
    }

    /// <summary>
    /// A negative or NaN delay counts as 0.
    /// </summary>
    private static double DueAfter(float delay) => Clock.ExactTime + (delay > 0f ? delay : 0f);

    private sealed record DelayedCall(Scriptling Target, string Method, double Due)
    {
        public bool IsSpent { get; set; }

        public bool Matches(Scriptling target, string? method) =>
            !IsSpent && Target == target && (method is null || Method == method);
    }
}
