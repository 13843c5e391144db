using System.Diagnostics;

namespace Quillfen.Benchmarks;

/// <summary>
/// The falling boxes again, a step of each side in turn so that a busy moment hits both alike, with Kiln's time split
/// into what its solver's step takes and what Kiln does around it.
/// </summary>
internal static class StepSplit
{
    private const int Rounds = 15;
    private const int Steps = 200;

    public static void Measure()
    {
        using var host = new HeadlessHost();
        var ratios = new List<double>();
        Console.WriteLine("| Bare step | Kiln's frame | Ratio | Kiln's solver step, against the bare one | Around it |");
        Console.WriteLine("|---|---|---|---|---|");
        for (int round = 0; round < Rounds; round++)
        {
            using var solver = BoxField.InSolver();
            BoxField.PrepareStep(solver);
            solver.Step(BoxField.Step, multiThread: false);
            var engine = BoxField.InKiln(host);
            engine.RunFrame();

            long bare = 0, kiln = 0, inside = 0, started = 0;
            PhysicsWorld.Current.Solver.PreStep += _ => started = Stopwatch.GetTimestamp();
            PhysicsWorld.Current.Solver.PostStep += _ => inside += Stopwatch.GetTimestamp() - started;
            for (int i = 0; i < Steps; i++)
            {
                long before = Stopwatch.GetTimestamp();
                BoxField.PrepareStep(solver);
                solver.Step(BoxField.Step, multiThread: false);
                long between = Stopwatch.GetTimestamp();
                engine.RunFrame();
                (bare, kiln) = (bare + between - before, kiln + Stopwatch.GetTimestamp() - between);
            }

            ratios.Add((double)kiln / bare);
            Console.WriteLine(
                $"| {Milliseconds(bare):F2} ms | {Milliseconds(kiln):F2} ms | {(double)kiln / bare:F3} "
                + $"| {(double)inside / bare:F3} | {Milliseconds(kiln - inside) * 1000:F0} µs |");
        }

        ratios.Sort();
        Console.WriteLine($"\nThe middle ratio: {ratios[Rounds / 2]:F3}");
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / Steps;
}
