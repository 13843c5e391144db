/*
 * Queues a newly added script until its first-frame hook has run, and only then enters it in the
 * four hook lists. Each pass empties that queue before it runs its own list, so a script gets its
 * first frame before any repeating hook. A script that has had its first frame goes straight back
 * into the lists when it is added again.
 */
namespace Kiln;

/// <summary>Runs the first-frame hook and the repeating hooks of the scripts that are active and enabled.</summary>
internal sealed class ScriptScheduler
{
    private readonly HookList physicsStep = new(Hooks.PhysicsStep, 0);
    private readonly HookList frame = new(Hooks.Frame, 1);
    private readonly HookList afterFrame = new(Hooks.AfterFrame, 2);
    private readonly HookList gui = new(Hooks.Gui, 3);
    /// <summary>
    /// The arrival number breaks ties, because the queue keeps no order among equal priorities: (0,
    /// 5) comes before (0, 7), and (-1, 9) before both.
    /// </summary>
    private readonly PriorityQueue<Scriptling, (int Order, long Arrival)> awaitingFirstFrame = new();
    private long arrivals;

    public void Add(Scriptling script)
    {
        if (script.HasHadFirstFrame)
            Schedule(script);
        else
            awaitingFirstFrame.Enqueue(script, (script.Kind.Order, arrivals++));
    }

    public void Remove(Scriptling script)
    {
        // An unscheduled script has no valid slots, so removing it from the lists could empty
        // another script's place. If it still waits in the queue, it is skipped there.
        if (!script.IsScheduled)
            return;

        script.IsScheduled = false;
        physicsStep.Remove(script);
        frame.Remove(script);
        afterFrame.Remove(script);
        gui.Remove(script);
    }

    /// <summary>Also reaches the scripts that these hooks activate.</summary>
    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out Scriptling? script, out _))
        {
            // Passes over scripts deactivated while they waited, and the second entry of one that
            // was queued twice.
            if (!script.IsActivated || script.HasHadFirstFrame)
                continue;

            // Marked and listed before the hook runs, so that a hook which deactivates its own
            // script finds it in the lists to be removed, and reactivation does not queue it
            // again.
            script.HasHadFirstFrame = true;
            Schedule(script);
            script.Run(Hooks.FirstFrame);
        }
    }

    /// <summary>Whether the physics step's pass has any hook to run: a first frame, or a script that is listed.</summary>
    public bool HasPhysicsStepWork => awaitingFirstFrame.Count > 0 || !physicsStep.IsEmpty;

    public void RunPhysicsStep() => Run<PhysicsStepCall>(physicsStep);

    public void RunFrame() => Run<FrameCall>(frame);

    public void RunAfterFrame() => Run<AfterFrameCall>(afterFrame);

    public void RunGui() => Run<GuiCall>(gui);

    private void Run<TCall>(HookList list) where TCall : struct, HookList.ICall
    {
        RunFirstFrames();
        list.Run<TCall>();
    }

    private void Schedule(Scriptling script)
    {
        script.IsScheduled = true;
        physicsStep.Add(script);
        frame.Add(script);
        afterFrame.Add(script);
        gui.Add(script);
    }

    private struct PhysicsStepCall : HookList.ICall
    {
        public static void Run(Scriptling script) => script.RunPhysicsStep();
    }

    private struct FrameCall : HookList.ICall
    {
        public static void Run(Scriptling script) => script.RunFrame();
    }

    private struct AfterFrameCall : HookList.ICall
    {
        public static void Run(Scriptling script) => script.RunAfterFrame();
    }

    private struct GuiCall : HookList.ICall
    {
        public static void Run(Scriptling script)
        {
            Gui.BeginComponent(script);
            script.RunGui();
        }
    }
}
