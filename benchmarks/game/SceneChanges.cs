using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quillfen.Benchmarks;

/// <summary>What is left alive after many scene changes in the real window, against what was after a few.</summary>
internal static class SceneChanges
{
    private const int Round = 10, Changes = 200, FramesInScene = 3;
    private const uint HighestGlName = 1 << 16;
    private const double Megabyte = 1 << 20;

    public static void Measure()
    {
        using var session = new Session(windowed: true);
        GL gl = session.Windowed!.Window.Gl;

        // Every round is the same, as an asset stays loaded once it has been used.
        string[] levels = Session.Levels;
        string[] round = [.. Enumerable.Range(0, Round).Select(i => i == 0 ? "Home" : levels[i % levels.Length])];

        Console.WriteLine("| Scene changes | Managed heap | GL objects | Physics bodies | Peak of the process |");
        Console.WriteLine("|---|---|---|---|---|");
        for (int change = 1; change <= Changes; change++)
        {
            session.Load(round[(change - 1) % Round]);
            session.Step(FramesInScene);
            if (change is not (Round or Changes))
                continue;

            double heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

            // The textures that the collection found forgotten are freed in the next frame.
            session.Step();
            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"| {change} | {heap:F1} MB | {CountObjects(gl)} "
                + $"| {PhysicsWorld.Current.Solver.RigidBodies.Count} | {process.PeakWorkingSet64 / Megabyte:F0} MB |");
        }
    }

    // The driver is asked, so that an object which the game has lost track of counts too.
    private static int CountObjects(GL gl)
    {
        Func<uint, bool>[] kinds =
            [gl.IsTexture, gl.IsBuffer, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsVertexArray, gl.IsProgram];
        return kinds.Sum(exists => Enumerable.Range(1, (int)HighestGlName).Count(name => exists((uint)name)));
    }
}
