using BenchmarkDotNet.Attributes;

namespace Quillfen.Benchmarks;

/// <summary>
/// What a canvas of laid-out rectangles adds to a frame: when nothing has changed, when one rectangle moves, and when
/// the screen changes its size and every rectangle has to be made again.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private const int Columns = 20;

    private readonly HeadlessHost host = new();
    private Engine engine = null!;
    private RectTransform moved = null!;
    private int frame;

    [Params(1_000)]
    public int Elements { get; set; }

    [GlobalSetup(Target = nameof(EmptyFrame))]
    public void StartEmpty() => Start(withCanvas: false);

    [GlobalSetup(Targets = [nameof(StillFrame), nameof(FrameWithOneMove), nameof(FrameAfterAResize)])]
    public void StartWithCanvas() => Start(withCanvas: true);

    [GlobalCleanup]
    public void Stop() => engine.Dispose();

    [Benchmark(Baseline = true)]
    public void EmptyFrame() => engine.RunFrame();

    [Benchmark]
    public void StillFrame() => engine.RunFrame();

    [Benchmark]
    public void FrameWithOneMove()
    {
        moved.AnchoredPosition = new(++frame % 2, 0f);
        engine.RunFrame();
    }

    [Benchmark]
    public void FrameAfterAResize()
    {
        host.Display.Width = ++frame % 2 == 0 ? 1280 : 1290;
        engine.RunFrame();
    }

    private void Start(bool withCanvas)
    {
        engine = Engine.Start(host, new EngineOptions());
        if (withCanvas)
            Build();

        for (int i = 0; i < 8; i++)
            engine.RunFrame();
    }

    // Columns side by side, each a group that stacks its rectangles, as a long menu or a grid of levels would be.
    private void Build()
    {
        var root = new GameObject("UI");
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        int perColumn = Elements / Columns;
        for (int column = 0; column < Columns; column++)
        {
            var group = new GameObject($"Column {column}", root.Transform);
            group.AddComponent<LayoutGroup>();
            var box = group.GetComponent<RectTransform>()!;
            box.Anchors = new(new(column / (float)Columns, 0f), new((column + 1) / (float)Columns, 1f));
            box.SizeDelta = new(-4f, -8f);

            for (int i = 0; i < perColumn - 1; i++)
            {
                moved = new GameObject($"Element {i}", group.Transform).AddComponent<RectTransform>();
                moved.SizeDelta = new(48f, 10f);
            }
        }
    }
}
