namespace Quillfen.App;

/// <summary>
/// Plays music on the global source "Music", fading the old piece out before the new one in. Times are scaled seconds.
/// A new request stops the running one where it stands, and starts from the volume that it left.
/// </summary>
[Requires<AudioSource>]
public sealed class GlobalMusicPlayer : Scriptling
{
    internal const string SourceName = "Music";

    private static readonly PerRun<GlobalMusicPlayer?> instance = new();

    public static GlobalMusicPlayer Instance => instance.Value = instance.Value.OrNull() ?? Create();

    /// <summary>Writing reaches every audio source on the object.</summary>
    public bool Mute
    {
        get => Source.Mute;
        set
        {
            foreach (var source in GetComponents<AudioSource>())
                source.Mute = value;
        }
    }

    internal AudioSource Source => GameObject.GetOrAddComponent<AudioSource>();

    /// <summary>
    /// Changes to a clip, or only to a volume if the clip is the current one. With both fade times at 0 the change is
    /// made within the call, whatever the delays.
    /// </summary>
    public void TransitTo(
        AudioClip? audioClip,
        bool loop,
        float volume,
        float fadeInTime,
        float fadeOutTime,
        float fadeInDelay,
        float fadeOutDelay) =>
        Begin(new TransitionData(audioClip.OrNull(), loop, volume, fadeInDelay, fadeInTime, fadeOutDelay, fadeOutTime));

    public void Stop(float fadeOutTime, float fadeOutDelay) =>
        Begin(new TransitionData(Volume: 0f, FadeInTime: 0f, FadeOutDelay: fadeOutDelay, FadeOutTime: fadeOutTime));

    private static GlobalMusicPlayer Create()
    {
        var source = GlobalAudioPlayer.GetAudioByName(SourceName);
        source.Loop = true;
        source.Volume = 0f;
        return source.GameObject.AddComponent<GlobalMusicPlayer>();
    }

    private void Begin(TransitionData data)
    {
        StopRoutine(nameof(Transition));
        if (data is { FadeInTime: 0f, FadeOutTime: 0f })
            SwitchAtOnce(data);
        else
            StartRoutine(Transition(data), nameof(Transition));
    }

    private void SwitchAtOnce(TransitionData data)
    {
        var source = Source;
        if (source.Clip != data.AudioClip)
        {
            source.Stop();
            source.Clip = data.AudioClip;
            source.Loop = data.Loop;
            source.Play();
        }

        source.Volume = data.Volume;
    }

    private IEnumerator<Wait> Transition(TransitionData data)
    {
        var source = Source;
        if (source.Clip.IsPresent() && source.Clip != data.AudioClip)
        {
            var fadeOut = new Tweener(source.Volume, 0f, data.FadeOutTime, Varnel.EaseType.easeOutQuad);
            if (data.FadeOutDelay > 0f)
                yield return Wait.Seconds(data.FadeOutDelay);

            do
                yield return Wait.Frame;
            while (StepFade(source, fadeOut));

            source.Stop();
            source.Clip = null;
        }

        if (data.AudioClip is null)
            yield break;

        source.Clip = data.AudioClip;
        if (data.FadeInDelay > 0f)
            yield return Wait.Seconds(data.FadeInDelay);

        var fadeIn = new Tweener(source.Volume, data.Volume, data.FadeInTime, Varnel.EaseType.easeInQuad);
        if (!source.IsPlaying)
            source.Play();
        source.Loop = data.Loop;
        do
            yield return Wait.Frame;
        while (StepFade(source, fadeIn));
    }

    /// <returns>Whether the fade goes on.</returns>
    private static bool StepFade(AudioSource source, Tweener fade)
    {
        fade.TimeElapsed += Clock.DeltaTime;
        source.Volume = fade.Value;
        return !fade.IsCompleted;
    }

    private sealed record TransitionData(
        AudioClip? AudioClip = null,
        bool Loop = true,
        float Volume = 1f,
        float FadeInDelay = 0f,
        float FadeInTime = 0.5f,
        float FadeOutDelay = 0f,
        float FadeOutTime = 0.5f);
}
