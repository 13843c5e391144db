using System.Diagnostics;

namespace Quillfen.Benchmarks;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The middle one of several runs, which another process's burst of work does not move.</summary>
    public static double Median(int runs, Action work) =>
        Median(Enumerable.Range(0, runs).Select(_ => Milliseconds(work)));

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
