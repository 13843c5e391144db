/*
 * Picks one group of measurements by the first argument and runs it to its end. The loop, canvas
 * and scenes groups go through RunClasses to BenchmarkDotNet, while the others call a static class
 * directly. Words after the name are handed on, as level names or as BenchmarkDotNet options. The
 * exit code is 0 once a group returns and 2 when nothing matches.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Quillfen.Benchmarks;

/// <summary>Runs one group of measurements. <c>./bench</c> gives each group a process of its own.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        // The patterns fix the length too: "frames" alone gives an empty array, which means all
        // levels, while "memory" with a second word falls to the default.
        switch (arguments)
        {
            case ["frames", .. var levels]:
                FrameCost.Measure(levels);
                break;
            case ["driving", .. var levels]:
                HeadlessDriving.Measure(levels);
                break;
            case ["memory"]:
                SceneChanges.Measure();
                break;
            case ["start"]:
                StartUp.Measure();
                break;
            case ["physics"]:
                StepSplit.Measure();
                RaySplit.Measure();
                break;
            case ["heap"]:
                SameHeap.Show();
                break;
            // StartUp launches this assembly again with this word, and takes a nonzero exit code
            // for a failed run.
            case [BareWindow.Command]:
                BareWindow.Show();
                break;
            case ["loop", .. var options]:
                RunClasses(options, typeof(ScriptLoopBenchmarks));
                break;
            case ["canvas", .. var options]:
                RunClasses(options, typeof(CanvasBenchmarks));
                break;
            case ["scenes", .. var options]:
                RunClasses(options, typeof(SceneLeavingBenchmarks));
                break;
            default:
                Console.Error.WriteLine(
                    "The groups are: frames, driving, memory, start, loop, physics, heap, canvas, scenes.");
                return 2;
        }

        return 0;
    }

    private static void RunClasses(string[] options, params Type[] classes)
    {
        var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance).WithWarmupCount(4).WithIterationCount(12);
        string logs = Path.Combine(AppContext.BaseDirectory, "logs");
        BenchmarkRunner.Run(classes, DefaultConfig.Instance.AddJob(job).WithArtifactsPath(logs), options);
    }
}
