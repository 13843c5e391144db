using BenchmarkDotNet.Attributes;
using Solver = Jitter2.World;

namespace Quillfen.Benchmarks;

/// <summary>Four seconds of a thousand boxes falling into a heap: whole frames against the solver's steps.</summary>
[MemoryDiagnoser]
public class FallingBoxesBenchmarks
{
    private const int Steps = 200;

    private readonly HeadlessHost host = new();
    private Engine engine = null!;
    private Solver solver = null!;

    [IterationSetup(Target = nameof(BareSolver))]
    public void FillSolver()
    {
        solver?.Dispose();
        solver = BoxField.InSolver();
        BoxField.PrepareStep(solver);
        solver.Step(BoxField.Step, multiThread: false);
    }

    [IterationSetup(Target = nameof(Frames))]
    public void FillScene()
    {
        // Kiln builds its shapes in the first step, which is therefore left out on both sides.
        engine = BoxField.InKiln(host);
        engine.RunFrame();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Steps)]
    public void BareSolver()
    {
        for (int i = 0; i < Steps; i++)
        {
            BoxField.PrepareStep(solver);
            solver.Step(BoxField.Step, multiThread: false);
        }
    }

    [Benchmark(OperationsPerInvoke = Steps)]
    public void Frames()
    {
        for (int i = 0; i < Steps; i++)
            engine.RunFrame();
    }
}
