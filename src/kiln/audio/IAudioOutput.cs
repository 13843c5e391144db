namespace Kiln;

/// <summary>Where sound goes. Sources only move on as the output draws samples from the mixer.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Called at the end of every frame. An output with a clock of its own draws from the mixer on its own thread from
    /// then on; any other draws the frame's length here.
    /// </summary>
    /// <param name="seconds">The frame's length in real time.</param>
    void Play(SoundMixer mixer, float seconds);
}
