using BenchmarkDotNet.Attributes;

namespace Quillfen.Benchmarks;

/// <summary>
/// Leaving a scene of many roots, each with a script: alone, over a child and a grandchild of its own, or with a
/// rigid body too. The time should grow as the roots do.
/// </summary>
[InvocationCount(1)]
public class SceneLeavingBenchmarks
{
    public enum Layout
    {
        Flat,
        Nested,
        Bodies,
    }

    private readonly HeadlessHost host = new();
    private Engine engine = null!;

    [Params(10_000, 40_000, 100_000)]
    public int Roots { get; set; }

    [Params(Layout.Flat, Layout.Nested, Layout.Bodies)]
    public Layout Each { get; set; }

    [IterationSetup]
    public void Fill()
    {
        engine = Engine.Start(host, new EngineOptions());
        for (int i = 0; i < Roots; i++)
        {
            var root = new GameObject($"Root {i}");
            root.AddComponent<Counter>();
            if (Each == Layout.Bodies)
                root.AddComponent<Rigidbody>().IsKinematic = true;
            if (Each != Layout.Nested)
                continue;

            var child = new GameObject("Child");
            child.AddComponent<Counter>();
            child.Transform.SetParent(root.Transform, keepWorldPose: false);
            var grandchild = new GameObject("Grandchild");
            grandchild.AddComponent<Counter>();
            grandchild.Transform.SetParent(child.Transform, keepWorldPose: false);
        }

        engine.RunFrame();
    }

    /// <summary>What a single load does to the scene that it replaces.</summary>
    [Benchmark]
    public void Leave() => engine.SceneLoader.UnloadEverything();

    private sealed class Counter : Scriptling
    {
        private int count;

        protected override void OnFrame() => count++;
    }
}
