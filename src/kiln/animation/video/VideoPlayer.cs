namespace Kiln;

/// <summary>Keeps a video's time, in real time, and raises its events. It decodes and shows nothing.</summary>
[ExecutionOrder(ExecutionOrder.Engine)]
public sealed class VideoPlayer : Scriptling
{
    private bool hasStarted;

    /// <summary>Raised in the first frame after <see cref="Play"/>.</summary>
    public event Action<VideoPlayer>? Started;

    /// <summary>Raised each time the end is reached, loop or not.</summary>
    public event Action<VideoPlayer>? LoopPointReached;

    /// <summary>Seconds.</summary>
    [Authored] public float Length { get; set; } = 1f;

    [Authored] public bool PlayOnAwake { get; set; } = true;

    [Authored] public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the video.</summary>
    public float Time { get; private set; }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = hasStarted = false;

    public void Stop()
    {
        Pause();
        Time = 0f;
    }

    protected override void OnActivate()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDeactivate() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        if (!hasStarted)
        {
            hasStarted = true;
            Started?.Invoke(this);
            return;
        }

        Time += Clock.UnscaledDeltaTime;
        if (Time < Length)
            return;

        if (Loop)
            Time = Maths.Repeat(Time, Length);
        else
            Stop();
        LoopPointReached?.Invoke(this);
    }
}
