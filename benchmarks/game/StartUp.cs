/*
 * Starts each program as a child process through dotnet, waits for it to exit and prints its
 * median time against the bare window's. Measure fills a grid with a row for each round and a
 * column for each program, then reads it by column. Run throws on a nonzero exit code, which ends
 * the measurement before a table is printed.
 */
using System.Diagnostics;

namespace Quillfen.Benchmarks;

/// <summary>
/// The real program from its start to its first frames, against a bare window. Both are timed from outside, so both
/// include quitting.
/// </summary>
internal static class StartUp
{
    private const int Runs = 9;

    public static void Measure()
    {
        string game = typeof(GameLoop).Assembly.Location;
        DirectoryInfo data = Directory.CreateTempSubdirectory("quillfen-start-");
        (string Name, string[] Arguments)[] programs =
        [
            ("A bare window", [typeof(StartUp).Assembly.Location, BareWindow.Command]),
            ("The first frame, in the sky's colour", [game, "--data-dir", data.FullName, "--frames", "1"]),
            ("The second: the home scene", [game, "--data-dir", data.FullName, "--frames", "2"]),
        ];

        // They take turns, so that a busy moment hits all alike.
        double[][] runs =
        [
            .. Enumerable.Range(0, Runs).Select(_ =>
                programs.Select(program => Timing.Milliseconds(() => Run(program.Arguments))).ToArray()),
        ];
        // The spread above has already run the children to their end, so none of them still needs
        // the directory.
        data.Delete(recursive: true);

        Console.WriteLine("| Up to | Time | Ratio | Slowest run |");
        Console.WriteLine("|---|---|---|---|");
        // Column 0 is the bare window, so its entry must stay first in programs.
        double bare = Timing.Median(runs.Select(run => run[0]));
        foreach (var (index, program) in programs.Index())
        {
            double time = Timing.Median(runs.Select(run => run[index]));
            Console.WriteLine(
                $"| {program.Name} | {time:F0} ms | {time / bare:F1}x | {runs.Max(run => run[index]):F0} ms |");
        }
    }

    private static void Run(string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading comes before waiting, as a child that fills the pipe would otherwise block and
        // never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{arguments[0]} failed: {output}");
    }
}
