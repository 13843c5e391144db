namespace Kiln;

/// <summary>Tells <see cref="PerRun{T}"/> values that a new run has begun.</summary>
internal static class RunCounter
{
    [SpansRuns("It is what tells one run from the next.")]
    private static int current;

    public static int Current => current;

    public static void Advance() => Interlocked.Increment(ref current);
}
