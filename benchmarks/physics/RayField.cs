using Solver = Jitter2.World;

namespace Quillfen.Benchmarks;

/// <summary>A hundred thousand rays among the thousand boxes of <see cref="BoxField"/>, in Kiln and in the bare tree.</summary>
internal sealed class RayField
{
    private const float Reach = 50f;

    private readonly Solver solver;
    private readonly Ray[] rays;

    public RayField(HeadlessHost host)
    {
        solver = BoxField.InSolver();
        BoxField.InKiln(host);

        // From the gaps between the boxes: the solver would stop at once at a box that a ray starts in.
        var random = new Random(1);
        rays = [.. Enumerable.Range(0, 100_000).Select(_ => new Ray(new(Gap(), Gap() + 10f, Gap()), Direction()))];

        float Gap() => 2f * random.Next(-4, 5);

        Vector3 Direction() => new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
    }

    public int BareSolver()
    {
        var (tree, hits) = (solver.DynamicTree, 0);
        foreach (Ray ray in rays)
            hits += tree.RayCast(ray.Origin, ray.Direction, Reach, null, null, out _, out _, out _) ? 1 : 0;
        return hits;
    }

    public int AllLayers() => Cast(null);

    public int OneLayer() => Cast(LayerMask.Only(0));

    private int Cast(LayerMask? layers)
    {
        int hits = 0;
        foreach (Ray ray in rays)
            hits += Physics.Raycast(ray, out _, Reach, layers) ? 1 : 0;
        return hits;
    }
}
