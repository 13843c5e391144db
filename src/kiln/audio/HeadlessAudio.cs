namespace Kiln;

/// <summary>An output without a device: it draws sound in step with the frames, and can keep what it drew.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    private const int BlockFrames = 1024;

    private readonly Vector2[] block = new Vector2[BlockFrames];
    private List<Vector2>? recording;
    private double framesOwed;

    /// <summary>The (left, right) frames since <see cref="StartRecording"/>.</summary>
    public IReadOnlyList<Vector2> Recording => recording ?? [];

    /// <summary>Keeps the output from now on, in a new list.</summary>
    public void StartRecording() => recording = [];

    public void Play(SoundMixer mixer, float seconds)
    {
        framesOwed += (double)seconds * SoundMixer.SampleRate;
        while (framesOwed >= 1)
        {
            var frames = block.AsSpan(0, (int)Math.Min(framesOwed, BlockFrames));
            mixer.Mix(frames);
            recording?.AddRange(frames);
            framesOwed -= frames.Length;
        }
    }
}
