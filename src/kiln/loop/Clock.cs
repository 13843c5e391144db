namespace Kiln;

/// <summary>The game's time, in seconds. All but the real time and the dates stand still within a frame.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>A longer frame slows the game down, rather than making the next frame longer still.</summary>
    public const float LongestFrame = 1f / 3f;

    private const int MostStepsPerFrame = 100;
    private const float ShortestPhysicsStep = 0.0001f;

    // Sums of single-precision frames fall just short of the round numbers that waits and steps are given in.
    private const double Tolerance = 1e-6;

    private static readonly PerRun<Times> Now = new(() => new Times());

    /// <summary>0 during start-up and 1 in the first frame.</summary>
    public static int FrameCount => Now.Value.FrameCount;

    /// <summary>
    /// Never negative. At 0 there are no physics steps and all else goes on. Deltas follow from the next frame.
    /// </summary>
    public static float TimeScale
    {
        get => Now.Value.TimeScale;
        set => Now.Value.TimeScale = value > 0f ? MathF.Min(value, 100f) : 0f;
    }

    public static float PhysicsStep
    {
        get => Now.Value.PhysicsStep;
        set => Now.Value.PhysicsStep = value > ShortestPhysicsStep ? value : ShortestPhysicsStep;
    }

    public static bool IsInPhysicsStep => Now.Value.IsInPhysicsStep;

    /// <summary>The frame's scaled length, or the step's inside a physics step.</summary>
    public static float DeltaTime
    {
        get
        {
            ref Times now = ref Now.Value;
            return now.IsInPhysicsStep ? now.StepDelta : now.FrameDelta;
        }
    }

    public static float UnscaledDeltaTime
    {
        get
        {
            ref Times now = ref Now.Value;
            return now.IsInPhysicsStep && now.TimeScale > 0f ? now.StepDelta / now.TimeScale : now.UnscaledFrameDelta;
        }
    }

    /// <summary>Scaled time since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>The scaled time of the latest physics step. It stands still between steps.</summary>
    public static float PhysicsTime => (float)Now.Value.StepTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>Scaled time since the last single scene load.</summary>
    public static float TimeSinceLevelLoad => (float)Math.Max(0.0, ExactTime - Now.Value.LevelLoadTime);

    /// <summary>Real time since the start, read anew at every call.</summary>
    public static float RealTime => (float)Engine.Host.Clock.RealTime;

    /// <summary>How far this frame lies past the last physics step, in steps: 0..1.</summary>
    public static float StepFraction
    {
        get
        {
            ref Times now = ref Now.Value;
            return (float)Math.Clamp((now.FrameTime - now.StepTime) / now.PhysicsStep, 0.0, 1.0);
        }
    }

    public static DateTime UtcNow => Engine.Host.Clock.UtcNow;

    public static DateTime LocalNow => Engine.Host.Clock.LocalNow;

    internal static double ExactTime
    {
        get
        {
            ref Times now = ref Now.Value;
            return now.IsInPhysicsStep ? now.StepTime : now.FrameTime;
        }
    }

    internal static double ExactUnscaledTime => Now.Value.UnscaledTime;

    public static float Delta(bool ignoreTimeScale) => ignoreTimeScale ? UnscaledDeltaTime : DeltaTime;

    internal static bool HasReached(double time) => ExactTime + Tolerance >= time;

    internal static bool HasReachedUnscaled(double time) => ExactUnscaledTime + Tolerance >= time;

    internal static void BeginFrame(double elapsed)
    {
        ref Times now = ref Now.Value;
        double scaled = Math.Min(elapsed, LongestFrame) * now.TimeScale;
        now.FrameCount++;
        now.FrameTime += scaled;
        now.UnscaledTime += elapsed;
        (now.FrameDelta, now.UnscaledFrameDelta, now.StepsThisFrame) = ((float)scaled, (float)elapsed, 0);
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame's own time.</summary>
    internal static bool NextPhysicsStep()
    {
        ref Times now = ref Now.Value;
        if (now.StepsThisFrame++ == MostStepsPerFrame)
            now.StepTime = now.FrameTime;

        now.IsInPhysicsStep = now.TimeScale > 0f && now.StepTime + now.PhysicsStep <= now.FrameTime + Tolerance;
        if (now.IsInPhysicsStep)
        {
            now.StepDelta = now.PhysicsStep;
            now.StepTime += now.PhysicsStep;
        }

        return now.IsInPhysicsStep;
    }

    internal static void MarkLevelLoad() => Now.Value.LevelLoadTime = Now.Value.FrameTime;

    /// <summary>All that the clock keeps, in one place, so that a run reaches it with one look-up.</summary>
    private struct Times()
    {
        public double FrameTime;
        public double StepTime;
        public double LevelLoadTime;
        public double UnscaledTime;
        public float FrameDelta;
        public float UnscaledFrameDelta;
        public float StepDelta;
        public int StepsThisFrame;
        public int FrameCount;
        public float TimeScale = 1f;
        public float PhysicsStep = DefaultPhysicsStep;
        public bool IsInPhysicsStep;
    }
}
