namespace Quillfen.Benchmarks;

/// <summary>A minute of driving in each level with no window: scripts, physics, culling, UI and the mixer.</summary>
internal static class HeadlessDriving
{
    private const int Seconds = 60, Frames = Seconds * Session.FramesPerSecond;

    /// <param name="levels">None means all.</param>
    public static void Measure(string[] levels)
    {
        using var session = new Session(windowed: false);
        levels = levels.Length > 0 ? levels : Session.Levels;

        // The compiler optimises what it has seen running.
        session.Enter(levels[0]);
        session.Drive(3 * Frames);

        Console.WriteLine("| Level | Frame | Faster than real time | Bytes a frame |");
        Console.WriteLine("|---|---|---|---|");
        foreach (string level in levels)
        {
            session.Enter(level);
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            double milliseconds = Timing.Milliseconds(() => session.Drive(Frames));
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            session.CheckStillDriving();
            Console.WriteLine($"| {level} | {milliseconds * 1000 / Frames:F0} µs | {Seconds * 1000 / milliseconds:F0}x "
                + $"| {(double)bytes / Frames:F1} |");
        }
    }
}
