namespace Kiln;

/// <summary>
/// Plays a clip, and any number of one-shots over it. Sound runs in real time, whatever the time scale, and stops when
/// the source is disabled or its object is deactivated. What a frame changes is heard from the end of that frame.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine)]
public sealed class AudioSource : Scriptling
{
    public const int DefaultPriority = 128;

    private readonly List<Voice> voices = [];
    private Voice? clipVoice;
    private bool paused;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip, but not the one-shots.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    [Authored] public AudioMixerGroup? Output { get; set; }

    /// <summary>Silences the source, which plays on.</summary>
    [Authored] public bool Mute { get; set; }

    /// <summary>Plays the clip at every activation.</summary>
    [Authored] public bool PlayOnAwake { get; set; } = true;

    /// <summary>Repeats the clip. One-shots never repeat.</summary>
    [Authored] public bool Loop { get; set; }

    /// <summary>Clamped to 0..1.</summary>
    [Authored] public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>The speed of playing: 2 is an octave up, 0 holds still and below 0 plays from the end back.</summary>
    [Authored] public float Pitch { get; set; } = 1f;

    /// <summary>From -1 (left only) to 1 (right only).</summary>
    [Authored] public float Pan { get; set => field = Maths.Clamp(value, -1f, 1f); }

    /// <summary>From 0 (heard the same everywhere) to 1 (by distance and direction from the listener).</summary>
    [Authored] public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    [Authored] public AudioRolloffMode RolloffMode { get; set; }

    /// <summary>Within this distance a spatial source has its full volume.</summary>
    [Authored] public float MinDistance { get; set; } = 1f;

    [Authored] public float MaxDistance { get; set; } = 500f;

    // These are kept for scripts to read back. They do not change what is heard.
    [Authored] public int Priority { get; set; } = DefaultPriority;

    [Authored] public float Spread { get; set; }

    [Authored] public float DopplerLevel { get; set; } = 1f;

    [Authored] public float ReverbZoneMix { get; set; } = 1f;

    [Authored] public bool BypassEffects { get; set; }

    [Authored] public bool BypassListenerEffects { get; set; }

    [Authored] public bool BypassReverbZones { get; set; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => !paused && voices.Count > 0;

    internal bool HasVoices => voices.Count > 0;

    /// <summary>
    /// Goes on after a pause, else starts the clip afresh. Does nothing without a clip or on an inactive source.
    /// </summary>
    public void Play()
    {
        bool resumes = paused && clipVoice is not null;
        paused = false;
        if (resumes)
            return;

        StopClip();
        clipVoice = StartVoice(Clip, 1f);
    }

    /// <summary>Plays a clip once, over whatever else plays, with this source's settings. Ends a pause.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (StartVoice(clip, volumeScale) is not null)
            paused = false;
    }

    /// <summary>Holds the clip and the one-shots where they are.</summary>
    public void Pause() => paused = voices.Count > 0;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        foreach (var voice in voices)
            voice.IsReleased = true;
        voices.Clear();
        clipVoice = null;
        paused = false;
    }

    protected override void OnActivate()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDeactivate() => Stop();

    /// <summary>Hands the present settings to the voices, and forgets those that have ended.</summary>
    internal void SteerVoices(AudioListener? listener)
    {
        if (!IsActiveAndEnabled)
            Stop();
        if (clipVoice is { HasEnded: true })
            clipVoice = null;
        voices.RemoveAll(static voice => voice.HasEnded);
        if (voices.Count == 0)
            return;

        float level = Mute ? 0f : Volume * AudioListener.Volume * (Output?.Gain ?? 1f);
        var gain = level * StereoField.Gain(this, listener);
        foreach (var voice in voices)
            voice.Steer(gain, Pitch, loops: Loop && voice == clipVoice, paused);
    }

    private Voice? StartVoice(AudioClip? clip, float volumeScale)
    {
        if (clip.IsMissing() || clip.Sound.FrameCount == 0 || !IsActiveAndEnabled)
            return null;

        var voice = new Voice(clip.Sound, volumeScale);
        voices.Add(voice);
        AudioSystem.Current.Add(this, voice);
        return voice;
    }

    private void StopClip()
    {
        if (clipVoice is null)
            return;

        clipVoice.IsReleased = true;
        voices.Remove(clipVoice);
        clipVoice = null;
    }
}
