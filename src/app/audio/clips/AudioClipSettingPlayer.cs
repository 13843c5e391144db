namespace Quillfen.App;

/// <summary>Plays a sound choice on its object's audio source or, without one, on the global sound source.</summary>
public sealed class AudioClipSettingPlayer : Scriptling
{
    [Authored] private AudioClipSetting? clipSetting = new();
    [Authored, Range(0f, 1f)] private float volumeScale = 1f;
    [Authored] private bool playOnAwake = true;
    [Authored] private bool stopOnDisable;

    /// <summary>Asks the scene's <see cref="AudioClipInstanceLimiterStorage"/> before each play.</summary>
    [Authored] private bool limitInstances;

    public AudioSource? MyAudio => GetComponent<AudioSource>();

    public AudioClipSetting? ClipSetting { get => clipSetting; set => clipSetting = value; }

    /// <summary>Writing another asset while the own source plays starts the new sound at once.</summary>
    public AudioClipSettingAsset? Asset
    {
        get => clipSetting?.Asset;
        set
        {
            if (clipSetting is null)
                clipSetting = new AudioClipSetting(value);
            else if (clipSetting.Asset != value)
                clipSetting.Asset = value;
            else
                return;

            if (MyAudio is { IsPlaying: true } audio)
                audio.Play(clipSetting, volumeScale);
        }
    }

    /// <summary>Clamped to 0..1. A playing source follows at once.</summary>
    public float VolumeScale
    {
        get => volumeScale;
        set
        {
            volumeScale = Maths.Clamp01(value);
            if (clipSetting is not null && MyAudio is { IsPlaying: true } audio)
                audio.Volume = volumeScale * clipSetting.Volume;
        }
    }

    /// <summary>Without an own source, the sound plays at the setting's volume, whatever the volume scale.</summary>
    [ContextCommand("Play")]
    public void Play()
    {
        if (!MayPlay())
            return;

        if (MyAudio is { } audio)
            audio.Play(clipSetting, volumeScale);
        else
            GlobalSoundPlayer.PlaySound(clipSetting, 1f);
    }

    [ContextCommand("PlayOneShot")]
    public void PlayOneShot()
    {
        if (MayPlay())
            this.PlayOneShotHere(clipSetting, volumeScale);
    }

    [ContextCommand("Pause")]
    public void Pause() => MyAudio?.Pause();

    [ContextCommand("Stop")]
    public void Stop() => MyAudio?.Stop();

    /// <param name="delay">Seconds of scaled time.</param>
    public void PlayDelayed(float delay) => this.CallLater(nameof(Play), delay);

    /// <summary>Cancels the delayed plays. A sound that has begun goes on.</summary>
    public void StopDelayed() => this.CancelCalls(nameof(Play));

    public void SetupAudioSource() => MyAudio.SetupByAudioSetting(clipSetting, volumeScale);

    protected override void OnActivate()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnDeactivate()
    {
        if (stopOnDisable)
            Stop();
    }

    protected override void OnAddedInEditor() => MyAudio?.PlayOnAwake = false;

    private bool MayPlay() => !limitInstances || AudioClipInstanceLimiterStorage.TryToPlay(Asset, MyAudio);
}
