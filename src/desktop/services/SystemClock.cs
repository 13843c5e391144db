using System.Diagnostics;

namespace Quillfen.Desktop;

internal sealed class SystemClock : IClockSource
{
    // The first frame has none before it, and the time spent starting up is not the game's.
    private const double FirstFrameTime = 1.0 / 60;

    private readonly long start = Stopwatch.GetTimestamp();
    private double? frameStart;

    public double RealTime => Stopwatch.GetElapsedTime(start).TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;

    public double BeginFrame()
    {
        double now = RealTime, elapsed = now - frameStart ?? FirstFrameTime;
        frameStart = now;
        return elapsed;
    }
}
