/*
 * Times three ways of casting the same rays in each round, and divides both Kiln times by the bare
 * tree's from that round. RayField builds both worlds and the rays once, ahead of the rounds, so
 * no building is timed. The ratios are kept until the end, when their medians are printed.
 */
using System.Diagnostics;

namespace Quillfen.Benchmarks;

/// <summary>
/// The rays of <see cref="RayField"/>, the bare tree's and Kiln's in turn, in the reverse order every other round, so
/// that a busy moment of the machine hits all alike.
/// </summary>
internal static class RaySplit
{
    private const int Rounds = 15;

    public static void Measure()
    {
        using var host = new HeadlessHost();
        var rays = new RayField(host);
        Func<int>[] casts = [rays.BareSolver, rays.AllLayers, rays.OneLayer];
        var ratios = new List<(double All, double One)>();
        Console.WriteLine("| Bare rays | Kiln's, all layers | Ratio | Kiln's, one layer | Ratio |");
        Console.WriteLine("|---|---|---|---|---|");
        for (int round = 0; round < Rounds; round++)
        {
            var times = new double[casts.Length];
            for (int turn = 0; turn < casts.Length; turn++)
            {
                // Round 0 casts 0, 1, 2 and round 1 casts 2, 1, 0; times is filled by this index,
                // so its columns keep their meaning in either order.
                int which = round % 2 == 0 ? turn : casts.Length - 1 - turn;
                long before = Stopwatch.GetTimestamp();
                casts[which]();
                times[which] = (Stopwatch.GetTimestamp() - before) * 1000.0 / Stopwatch.Frequency;
            }

            var (bare, all, one) = (times[0], times[1], times[2]);
            ratios.Add((all / bare, one / bare));
            Console.WriteLine($"| {bare:F2} ms | {all:F2} ms | {all / bare:F3} | {one:F2} ms | {one / bare:F3} |");
        }

        Console.WriteLine(
            $"\nRays against the bare tree's, the middle of {Rounds} rounds: {Middle(ratio => ratio.All):F3} for all "
            + $"layers, {Middle(ratio => ratio.One):F3} for one (the target is 1.05)");

        // With 15 rounds this takes index 7 of the sorted ratios, which has seven on either side;
        // an even count would have no such middle.
        double Middle(Func<(double All, double One), double> side) => ratios.Select(side).Order().ElementAt(Rounds / 2);
    }
}
