namespace Kiln;

/// <summary>What a routine yields to say when it goes on. Yielding a <see cref="Routine"/> waits for its end.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until the next frame, after its frame hooks.</summary>
    public static Wait Frame => default;

    /// <summary>Until the next physics step has been simulated and its contacts reported.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Scaled time, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Unscaled time, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Seconds(float seconds, bool ignoreTimeScale) =>
        ignoreTimeScale ? RealSeconds(seconds) : Seconds(seconds);

    /// <summary>Runs other steps as part of this routine: they begin at once, and stop when it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
