namespace Kiln;

/// <summary>Sound as numbers in -1..1. It never changes once made, so any thread may read it.</summary>
public sealed class SampleBuffer
{
    public static readonly SampleBuffer Empty = new([], 1, SoundMixer.SampleRate);

    private readonly float[] samples;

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

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>A frame as (left, right). Mono gives the same on both sides.</summary>
    public Vector2 this[int frame] =>
        Channels == 1 ? new Vector2(samples[frame]) : new Vector2(samples[2 * frame], samples[2 * frame + 1]);
}
