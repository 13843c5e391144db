namespace Kiln;

/// <summary>Adds up everything that sounds into one stereo stream.</summary>
public sealed class SoundMixer
{
    /// <summary>Frames per second of the stream.</summary>
    public const int SampleRate = 48000;

    // Up to this level the sum passes unchanged; above it, it is bent towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];

    /// <summary>Held while voices are added, steered or mixed.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>
    /// Writes the next (left, right) frames, within -1..1. Any thread may call it, and it allocates nothing.
    /// </summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (Gate)
        {
            if (voices.Count == 0)
                return;

            for (int i = voices.Count - 1; i >= 0; i--)
            {
                voices[i].AddTo(frames);
                if (voices[i].HasEnded)
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var frame in frames)
        {
            if (!Vector2.LessThanOrEqualAll(Vector2.Abs(frame), new Vector2(Knee)))
                frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    internal void Add(Voice voice) => voices.Add(voice);

    private static float Limit(float sample)
    {
        const float Room = 1f - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
