using BenchmarkDotNet.Attributes;

namespace Quillfen.Benchmarks;

/// <summary>What the loop adds to the calls that it makes, and how that grows.</summary>
[MemoryDiagnoser]
public class ScriptLoopBenchmarks
{
    private readonly HeadlessHost host = new();
    private Engine engine = null!;
    private Plain[] plain = [];

    [Params(10_000, 100_000)]
    public int Scripts { get; set; }

    [GlobalSetup(Target = nameof(PlainArray))]
    public void MakePlain() =>
        plain = [.. Enumerable.Range(0, Scripts).Select(Plain (i) => i % 2 == 0 ? new PlainUp() : new PlainDown())];

    [GlobalSetup(Target = nameof(Frame))]
    public void MakeBusy() => Start(i => i % 2 == 0 ? typeof(Up) : typeof(Down));

    [GlobalSetup(Target = nameof(FrameOverScriptsAddedOneByOne))]
    public void AddBusy()
    {
        engine = Engine.Start(host, new EngineOptions());
        for (int i = 0; i < Scripts; i++)
            new GameObject().AddComponent(i % 2 == 0 ? typeof(Up) : typeof(Down));
        engine.RunFrame();
    }

    [GlobalSetup(Target = nameof(FrameWithoutHooks))]
    public void MakeIdle() => Start(_ => typeof(Idle));

    [GlobalSetup(Target = nameof(FrameReadingTheClock))]
    public void MakeTimed() => Start(_ => typeof(Timed));

    [Benchmark(Baseline = true)]
    public void PlainArray()
    {
        foreach (Plain each in plain)
            each.Tick();
    }

    [Benchmark]
    public void Frame() => engine.RunFrame();

    /// <summary>Each script made between its object and the next, as a loop of <c>AddComponent</c> makes them.</summary>
    [Benchmark]
    public void FrameOverScriptsAddedOneByOne() => engine.RunFrame();

    [Benchmark]
    public void FrameWithoutHooks() => engine.RunFrame();

    /// <summary>Each script reads the clock twice, as most that move something do.</summary>
    [Benchmark]
    public void FrameReadingTheClock() => engine.RunFrame();

    /// <summary>The scripts come as a level's crowd would: instances of a template of a thousand objects.</summary>
    private void Start(Func<int, Type> kind)
    {
        const int Group = 1000;
        engine = Engine.Start(host, new EngineOptions());
        var template = new GameObject("Crowd", activeSelf: true);
        for (int i = 0; i < Group; i++)
        {
            var member = new GameObject("Member", activeSelf: true);
            member.Transform.Reattach(template.Transform);
            member.Attach(kind(i));
        }

        for (int made = 0; made < Scripts; made += Group)
            template.Instantiate();
        engine.RunFrame();
    }

    // Two kinds on each side, so that the compiler cannot turn the virtual calls into direct ones.
    private abstract class Plain
    {
        protected int Count;

        public abstract void Tick();
    }

    private sealed class PlainUp : Plain
    {
        public override void Tick() => Count++;
    }

    private sealed class PlainDown : Plain
    {
        public override void Tick() => Count--;
    }

    private sealed class Up : Scriptling
    {
        private int count;

        protected override void OnFrame() => count++;
    }

    private sealed class Down : Scriptling
    {
        private int count;

        protected override void OnFrame() => count--;
    }

    private sealed class Idle : Scriptling;

    private sealed class Timed : Scriptling
    {
        private float elapsed;

        protected override void OnFrame() => elapsed += Clock.DeltaTime * Clock.TimeScale;
    }
}
