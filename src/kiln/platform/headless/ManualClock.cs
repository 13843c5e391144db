namespace Kiln;

/// <summary>
/// A clock that moves by exactly <see cref="FrameTime"/> each frame, however long the frame really took.
/// </summary>
public sealed class ManualClock : IClockSource
{
    private double sinceLastFrame;

    public double FrameTime { get; set; } = 1.0 / 60.0;

    public double RealTime { get; private set; } = 0.001;

    public DateTime UtcNow { get; set; } = new(2024, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan LocalOffset { get; set; }

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Local);

    /// <summary>Lets time pass between two frames, as a stall would.</summary>
    public void Advance(double seconds)
    {
        RealTime += seconds;
        sinceLastFrame += seconds;
        UtcNow += TimeSpan.FromSeconds(seconds);
    }

    public double BeginFrame()
    {
        Advance(FrameTime);
        return Interlocked.Exchange(ref sinceLastFrame, 0.0);
    }
}
