using Quillfen.Persistence;

namespace Quillfen.Benchmarks;

/// <summary>Whole frames of each level in the real window, against a frame that is only cleared and shown.</summary>
internal static class FrameCost
{
    private const int Frames = 61, Loads = 8;

    /// <param name="levels">None means all.</param>
    public static void Measure(string[] levels)
    {
        using var session = new Session(windowed: true);
        WindowedHost host = session.Windowed!;
        int chosen = Quality.Level;

        // Stored as a player's choice, the level holds: the frame-rate watch would take the long frames in which a
        // level is entered for a slow machine.
        var choice = Resources.Load<SavableIntAsset>("Preferences/quality_level")!;

        // The compiler optimises what it has seen running.
        choice.Value = Quality.Level = 0;
        foreach (string level in Session.Levels)
            session.Enter(level);

        Console.WriteLine($"Renderer: {host.Device}");
        Console.WriteLine($"Start-up chose {Quality.Levels[chosen].Name}.\n");
        Console.WriteLine("| Level | Quality | Frame | Empty frame | Ratio | Draw calls | Bytes a frame | Warm load |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|");
        double dearestChosen = 0;
        foreach (string level in levels.Length > 0 ? levels : Session.Levels)
        {
            for (int quality = 0; quality < Quality.Levels.Count; quality++)
            {
                choice.Value = Quality.Level = quality;
                session.Enter(level);
                double empty = Timing.Median(Frames, () => ShowEmptyFrame(host.Window));
                double frame = Timing.Median(Frames, () => session.Drive());

                var (calls, bytes) = (host.Graphics.DrawCalls, GC.GetAllocatedBytesForCurrentThread());
                session.Drive(Frames);
                calls = (host.Graphics.DrawCalls - calls) / Frames;
                bytes = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Frames;
                session.CheckStillDriving();

                // The mean, as every few loads collect the garbage of those before.
                double load = Enumerable.Range(0, Loads).Average(_ => Timing.Milliseconds(() => session.Load(level)));
                string name = Quality.Current.Name + (quality == chosen ? " (chosen)" : "");
                Console.WriteLine($"| {level} | {name} | {frame:F1} ms | {empty:F2} ms | {frame / empty:F1}x "
                    + $"| {calls} | {bytes} | {load:F1} ms, {load / frame:F1} frames |");
                if (quality == chosen)
                    dearestChosen = Math.Max(dearestChosen, frame / empty);
            }
        }

        Console.WriteLine(
            $"\nAt {Quality.Levels[chosen].Name}, the dearest level's frame costs {dearestChosen:F1} empty frames.");
    }

    private static void ShowEmptyFrame(SdlWindow window)
    {
        window.Gl.ClearTo(Color.Black);
        window.Present();
    }
}
