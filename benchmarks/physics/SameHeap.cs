using Jitter2.Dynamics;
using Solver = Jitter2.World;

namespace Quillfen.Benchmarks;

/// <summary>
/// Shows the heap that four seconds of falling boxes leave on each side of <see cref="StepSplit"/>, so
/// that a reader can see that both do the same work.
/// </summary>
internal static class SameHeap
{
    public static void Show()
    {
        using var host = new HeadlessHost();
        var engine = BoxField.InKiln(host);
        var solver = BoxField.InSolver();
        for (int i = 0; i <= 200; i++)
        {
            BoxField.PrepareStep(solver);
            solver.Step(BoxField.Step, multiThread: false);
            engine.RunFrame();
        }

        Print("The bare solver", solver);
        Print("Kiln", PhysicsWorld.Current.Solver);
    }

    private static void Print(string side, Solver world)
    {
        var boxes = world.RigidBodies.Where(body => body.MotionType == MotionType.Dynamic).ToList();
        Console.WriteLine(
            $"{side}: {boxes.Sum(box => box.Contacts.Count)} contacts, a mean height of "
            + $"{boxes.Average(box => box.Position.Y):F4}, {boxes.Count(box => box.IsActive)} of {boxes.Count} awake");
    }
}
