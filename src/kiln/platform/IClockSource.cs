namespace Kiln;

public interface IClockSource
{
    /// <summary>Seconds since the program started: above 0 and never falling.</summary>
    double RealTime { get; }

    DateTime UtcNow { get; }

    DateTime LocalNow { get; }

    /// <summary>Called as each frame begins. Returns the seconds since the last one began.</summary>
    double BeginFrame();
}
