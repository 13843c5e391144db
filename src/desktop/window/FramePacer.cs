using System.Diagnostics;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>
/// Sleeps away what is left of a frame: for a frame-rate limit, and for drivers that ignore vertical sync.
/// </summary>
internal sealed class FramePacer
{
    // Waking a little early leaves the exact beat to the display, where there is one.
    private const double Share = 0.97;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <param name="frameTime">In seconds.</param>
    public void Wait(double frameTime)
    {
        double left = frameTime * Share - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
            SDL_DelayNS((ulong)(left * 1e9));
        frameStart = Stopwatch.GetTimestamp();
    }
}
