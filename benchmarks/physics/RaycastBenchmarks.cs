using BenchmarkDotNet.Attributes;
using Solver = Jitter2.World;

namespace Quillfen.Benchmarks;

/// <summary>A hundred thousand rays among a thousand boxes.</summary>
[MemoryDiagnoser]
public class RaycastBenchmarks
{
    private const float Reach = 50f;

    private readonly HeadlessHost host = new();
    private Solver solver = null!;
    private Ray[] rays = [];

    [GlobalSetup]
    public void Fill()
    {
        solver = BoxField.InSolver();
        BoxField.InKiln(host);

        // From the gaps between the boxes: the solver would stop at once at a box that a ray starts in.
        var random = new Random(1);
        rays = [.. Enumerable.Range(0, 100_000).Select(_ => new Ray(new(Gap(), Gap() + 10f, Gap()), Direction()))];

        float Gap() => 2f * random.Next(-4, 5);

        Vector3 Direction() => new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
    }

    [Benchmark(Baseline = true)]
    public int BareSolver()
    {
        var (tree, hits) = (solver.DynamicTree, 0);
        foreach (Ray ray in rays)
            hits += tree.RayCast(ray.Origin, ray.Direction, Reach, null, null, out _, out _, out _) ? 1 : 0;
        return hits;
    }

    [Benchmark]
    public int AllLayers() => Cast(null);

    [Benchmark]
    public int OneLayer() => Cast(LayerMask.Only(0));

    private int Cast(LayerMask? layers)
    {
        int hits = 0;
        foreach (Ray ray in rays)
            hits += Physics.Raycast(ray, out _, Reach, layers) ? 1 : 0;
        return hits;
    }
}
