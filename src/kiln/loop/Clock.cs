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

    private static double frameTime;
    private static double stepTime;
    private static double levelLoadTime;
    private static float frameDelta;
    private static float unscaledFrameDelta;
    private static float stepDelta;
    private static int stepsThisFrame;

    /// <summary>0 during start-up and 1 in the first frame.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>
    /// Never negative. At 0 there are no physics steps and all else goes on. Deltas follow from the next frame.
    /// </summary>
    public static float TimeScale
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 100f) : 0f;
    } = 1f;

    public static float PhysicsStep
    {
        get;
        set => field = value > ShortestPhysicsStep ? value : ShortestPhysicsStep;
    } = DefaultPhysicsStep;

    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>The frame's scaled length, or the step's inside a physics step.</summary>
    public static float DeltaTime => IsInPhysicsStep ? stepDelta : frameDelta;

    public static float UnscaledDeltaTime =>
        IsInPhysicsStep && TimeScale > 0f ? stepDelta / TimeScale : unscaledFrameDelta;

    /// <summary>Scaled time since the start.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>The scaled time of the latest physics step. It stands still between steps.</summary>
    public static float PhysicsTime => (float)stepTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>Scaled time since the last single scene load.</summary>
    public static float TimeSinceLevelLoad => (float)Math.Max(0.0, ExactTime - levelLoadTime);

    /// <summary>Real time since the start, read anew at every call.</summary>
    public static float RealTime => (float)Engine.Host.Clock.RealTime;

    /// <summary>How far this frame lies past the last physics step, in steps: 0..1.</summary>
    public static float StepFraction => (float)Math.Clamp((frameTime - stepTime) / PhysicsStep, 0.0, 1.0);

    public static DateTime UtcNow => Engine.Host.Clock.UtcNow;

    public static DateTime LocalNow => Engine.Host.Clock.LocalNow;

    internal static double ExactTime => IsInPhysicsStep ? stepTime : frameTime;

    internal static double ExactUnscaledTime { get; private set; }

    public static float Delta(bool ignoreTimeScale) => ignoreTimeScale ? UnscaledDeltaTime : DeltaTime;

    internal static bool HasReached(double time) => ExactTime + Tolerance >= time;

    internal static bool HasReachedUnscaled(double time) => ExactUnscaledTime + Tolerance >= time;

    internal static void Reset()
    {
        frameTime = stepTime = levelLoadTime = ExactUnscaledTime = 0.0;
        frameDelta = unscaledFrameDelta = 0f;
        (FrameCount, TimeScale, PhysicsStep, IsInPhysicsStep) = (0, 1f, DefaultPhysicsStep, false);
    }

    internal static void BeginFrame(double elapsed)
    {
        double scaled = Math.Min(elapsed, LongestFrame) * TimeScale;
        FrameCount++;
        frameTime += scaled;
        ExactUnscaledTime += elapsed;
        (frameDelta, unscaledFrameDelta, stepsThisFrame) = ((float)scaled, (float)elapsed, 0);
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to the frame's own time.</summary>
    internal static bool NextPhysicsStep()
    {
        if (stepsThisFrame++ == MostStepsPerFrame)
            stepTime = frameTime;

        IsInPhysicsStep = TimeScale > 0f && stepTime + PhysicsStep <= frameTime + Tolerance;
        if (IsInPhysicsStep)
        {
            stepDelta = PhysicsStep;
            stepTime += PhysicsStep;
        }

        return IsInPhysicsStep;
    }

    internal static void MarkLevelLoad() => levelLoadTime = frameTime;
}
