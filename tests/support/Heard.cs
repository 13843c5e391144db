namespace Kiln.Testing;

/// <summary>Measurements of a stretch of the mixer's output.</summary>
public sealed class Heard(IReadOnlyList<Vector2> frames)
{
    /// <summary>The loudest sample on the left and on the right.</summary>
    public Vector2 Peaks => frames.Aggregate(Vector2.Zero, (peaks, frame) => Vector2.Max(peaks, Vector2.Abs(frame)));

    public float Peak => MathF.Max(Peaks.X, Peaks.Y);

    /// <summary>The largest change from one sample to the next. A click is a large one.</summary>
    public float LargestStep => frames.Zip(frames.Skip(1), (a, b) => MathF.Abs(b.X - a.X)).Max();

    /// <summary>The amplitude of the sine of this frequency that the left channel holds.</summary>
    public float LevelAt(float hertz)
    {
        var sum = Complex.Zero;
        for (int i = 0; i < frames.Count; i++)
            sum += Complex.FromPolarCoordinates(frames[i].X, Math.Tau * hertz * i / SoundMixer.SampleRate);
        return (float)(2 * sum.Magnitude / frames.Count);
    }
}
