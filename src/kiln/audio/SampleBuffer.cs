namespace Kiln;

/// <summary>
/// Sound as numbers in -1..1. It never changes once made, so any thread may read it. One that is still being made
/// knows its length, and reading its samples waits for them.
/// </summary>
public sealed class SampleBuffer
{
    [SpansRuns("Made whole, it never changes: only a sound being made could.")]
    public static readonly SampleBuffer Empty = new([], 1, SoundMixer.SampleRate);

    private readonly float[]? samples;
    private readonly Task<float[]>? making;

    /// <param name="samples">Frame after frame, left before right. The buffer takes the array over.</param>
    /// <param name="channels">1 or 2.</param>
    /// <param name="sampleRate">Frames per second.</param>
    public SampleBuffer(float[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = samples.Length / channels;
    }

    /// <param name="making">Gives frame after frame, left before right, as many as <paramref name="frameCount"/>.</param>
    internal SampleBuffer(Task<float[]> making, int frameCount, int channels, int sampleRate)
    {
        this.making = making;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = frameCount;
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    public ReadOnlySpan<float> Samples => All;

    /// <summary>A frame as (left, right). Mono gives the same on both sides.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            float[] all = All;
            return Channels == 1 ? new Vector2(all[frame]) : new Vector2(all[2 * frame], all[2 * frame + 1]);
        }
    }

    private float[] All => samples ?? making!.GetAwaiter().GetResult();
}
