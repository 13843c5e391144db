namespace Kiln;

/// <summary>Carries the state of the sounding sources over to the mixer, once a frame.</summary>
internal sealed class AudioSystem
{
    private static readonly PerRun<AudioSystem> Shared = new(() => new AudioSystem());

    private readonly SoundMixer mixer = new();
    private readonly List<AudioSource> sources = [];
    private readonly List<Voice> newVoices = [];

    public static AudioSystem Current => Shared.Value;

    /// <summary>The voice is held back until the frame ends, so it starts with the frame's final settings.</summary>
    public void Add(AudioSource source, Voice voice)
    {
        newVoices.Add(voice);
        if (!sources.Contains(source))
            sources.Add(source);
    }

    public void EndFrame(IAudioOutput output, float seconds)
    {
        SteerSources();
        output.Play(mixer, seconds);
    }

    private void SteerSources()
    {
        var listener = AudioListener.Current;
        lock (mixer.Gate)
        {
            foreach (var source in sources)
                source.SteerVoices(listener);
            foreach (var voice in newVoices)
                mixer.Add(voice);
        }

        newVoices.Clear();
        sources.RemoveAll(static source => !source.HasVoices);
    }
}
