using System.Diagnostics;

namespace Quillfen.Benchmarks;

/// <summary>
/// Four seconds of a thousand boxes falling into a heap, whole frames of Kiln against the bare solver's steps. A step
/// of each side in turn, the bare one first in one round and Kiln's in the next, so that a busy moment of the machine
/// hits both alike; Kiln's time is split into what its solver's step takes and what Kiln does around it.
/// </summary>
internal static class StepSplit
{
    private const int Rounds = 21;
    private const int Steps = 200;

    public static void Measure()
    {
        using var host = new HeadlessHost();
        var ratios = new List<double>();
        long kilnBytes = 0, bareBytes = 0;
        Console.WriteLine("| Bare step | Kiln's frame | Ratio | Kiln's solver step, against the bare one | Around it |");
        Console.WriteLine("|---|---|---|---|---|");
        for (int round = 0; round < Rounds; round++)
        {
            // Kiln builds its shapes in the first step, which is therefore left out on both sides.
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
                if (round % 2 == 0)
                {
                    bare += BareStep();
                    kiln += Frame();
                }
                else
                {
                    kiln += Frame();
                    bare += BareStep();
                }
            }

            ratios.Add((double)kiln / bare);
            Console.WriteLine(
                $"| {Milliseconds(bare):F2} ms | {Milliseconds(kiln):F2} ms | {(double)kiln / bare:F3} "
                + $"| {(double)inside / bare:F3} | {Milliseconds(kiln - inside) * 1000:F0} µs |");

            long BareStep()
            {
                var (before, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                BoxField.PrepareStep(solver);
                solver.Step(BoxField.Step, multiThread: false);
                bareBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
                return Stopwatch.GetTimestamp() - before;
            }

            long Frame()
            {
                var (before, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                engine.RunFrame();
                kilnBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
                return Stopwatch.GetTimestamp() - before;
            }
        }

        ratios.Sort();
        Console.WriteLine(
            $"\nA step of the falling boxes against the bare solver's, the middle of {Rounds} rounds: "
            + $"{ratios[Rounds / 2]:F3} (the middle half of the rounds {ratios[Rounds / 4]:F3} to "
            + $"{ratios[Rounds - 1 - Rounds / 4]:F3}; the target is 1.10)");
        Console.WriteLine(
            $"Bytes allocated a step: {(double)bareBytes / (Rounds * Steps):F0} bare, "
            + $"{(double)kilnBytes / (Rounds * Steps):F0} in Kiln's frame");
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / Steps;
}
