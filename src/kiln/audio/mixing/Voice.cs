using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>
/// One playing of one sound. Its level only ever changes along a short ramp, which is what keeps starts, stops, pauses
/// and volume changes from clicking.
/// </summary>
internal sealed class Voice(SampleBuffer sound, float volumeScale)
{
    private const int RampFrames = SoundMixer.SampleRate / 250;
    private const float MaxPitch = 64f;

    // How many of its own frames a sound has to fade out at its end, or to bend towards its start in a loop.
    private readonly int edgeFrames = Math.Max(1, Math.Min(sound.SampleRate / 250, sound.FrameCount / 4));
    private readonly Vector2 seamGap = MeasureSeam(sound);

    private volatile bool isReleased;
    private volatile bool hasEnded;
    private bool isSteered;
    private bool isPaused;
    private bool loops;
    private double position;
    private double step;
    private Vector2 gain;
    private Vector2 targetGain;
    private int rampFramesLeft;

    /// <summary>Set to have the voice fade out and end.</summary>
    public bool IsReleased
    {
        get => isReleased;
        set => isReleased = value;
    }

    public bool HasEnded => hasEnded;

    public void Steer(Vector2 sourceGain, float pitch, bool loops, bool paused)
    {
        this.loops = loops;
        isPaused = paused;
        pitch = float.IsNaN(pitch) ? 0f : Maths.Clamp(pitch, -MaxPitch, MaxPitch);
        step = (double)pitch * sound.SampleRate / SoundMixer.SampleRate;
        if (!isSteered && step < 0)
            position = sound.FrameCount - 1;
        isSteered = true;

        var wanted = sourceGain * volumeScale;
        bool isAudible = !paused && step != 0 && float.IsFinite(wanted.X + wanted.Y);
        RampTo(isAudible ? wanted : Vector2.Zero);
    }

    public void AddTo(Span<Vector2> frames)
    {
        bool released = isReleased;
        if (released)
            RampTo(Vector2.Zero);

        foreach (ref var frame in frames)
        {
            if (rampFramesLeft > 0)
            {
                gain = Vector2.Lerp(gain, targetGain, 1f / rampFramesLeft--);
            }
            else if (released || isPaused)
            {
                hasEnded = released;
                return;
            }

            frame += gain * Read();
            if (!Advance())
            {
                hasEnded = true;
                return;
            }
        }
    }

    /// <summary>How far the sound's start lies from where its end is heading. Nothing, for a well-made loop.</summary>
    private static Vector2 MeasureSeam(SampleBuffer sound)
    {
        int last = sound.FrameCount - 1;
        return last < 1 ? Vector2.Zero : sound[0] - (2f * sound[last] - sound[last - 1]);
    }

    private void RampTo(Vector2 target)
    {
        if (target == targetGain)
            return;

        targetGain = target;
        rampFramesLeft = RampFrames;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 Read()
    {
        int index = (int)position;
        float fraction = (float)(position - index);
        int next = index + 1;
        if (loops)
            return Vector2.Lerp(Looped(index), Looped(next < sound.FrameCount ? next : 0), fraction);

        var sample = Vector2.Lerp(sound[index], sound[Math.Min(next, sound.FrameCount - 1)], fraction);
        double framesLeft = step < 0 ? position : sound.FrameCount - position;
        return framesLeft < edgeFrames ? sample * (float)(framesLeft / edgeFrames) : sample;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector2 Looped(int index)
    {
        int intoEdge = index - (sound.FrameCount - edgeFrames);
        return intoEdge > 0 ? sound[index] + seamGap * ((float)intoEdge / edgeFrames) : sound[index];
    }

    /// <returns>False once the sound has run out.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Advance()
    {
        position += step;
        int count = sound.FrameCount;
        if (position >= 0 && position < count)
            return true;

        position = (position % count + count) % count;
        return loops;
    }
}
