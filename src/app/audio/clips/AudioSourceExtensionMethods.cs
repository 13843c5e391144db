namespace Quillfen.App;

/// <summary>Puts sound choices on audio sources. Without a source, nothing happens.</summary>
public static class AudioSourceExtensionMethods
{
    /// <summary>Gives the source one pick of the setting's clips, and its volume and pitch.</summary>
    public static void SetupByAudioSetting(
        this AudioSource? audio, IAudioClipSetting? audioSetting, float audioSettingVolumeScale)
    {
        if (audio.IsMissing() || audioSetting.IsMissing())
            return;

        audio.Clip = audioSetting.Clip;
        audio.Volume = audioSetting.Volume * audioSettingVolumeScale;
        audio.Pitch = audioSetting.Pitch;
    }

    public static void Play(
        this AudioSource? audioSource, IAudioClipSetting? audioSetting, float audioSettingVolumeScale)
    {
        audioSource.SetupByAudioSetting(audioSetting, audioSettingVolumeScale);
        audioSource.OrNull()?.Play();
    }

    public static void PlayOneShot(
        this AudioSource? audioSource, IAudioClipSetting? audioSetting, float audioSettingVolumeScale)
    {
        if (audioSetting.IsMissing())
            return;

        audioSource.PlayOneShot(audioSetting.Clip, audioSetting.Volume * audioSettingVolumeScale, audioSetting.Pitch);
    }

    /// <summary>
    /// A source has one pitch for all it plays, so a pitch other than 1 is played by a temporary child source.
    /// </summary>
    public static void PlayOneShot(this AudioSource? audioSource, AudioClip? clip, float volumeScale, float pitch)
    {
        if (clip.IsMissing() || audioSource.IsMissing())
            return;

        if (pitch == 1f)
        {
            audioSource.PlayOneShot(clip, volumeScale);
            return;
        }

        var holder = new GameObject("temp audio");
        holder.Transform.SetParent(audioSource.Transform, false);
        var temporary = AddSourceLike(holder, audioSource);
        temporary.Pitch = pitch;
        holder.Destroy(LifeTime(clip, pitch));
        temporary.PlayOneShot(clip, volumeScale);
    }

    /// <summary>Plays a one-shot on the component's own source, or on the global one if its object has none.</summary>
    internal static void PlayOneShotHere(this Component component, AudioClipSetting? setting, float volumeScale = 1f)
    {
        if (component.GetComponent<AudioSource>() is { } source)
            source.PlayOneShot(setting, volumeScale);
        else
            GlobalSoundPlayer.PlaySound(setting, volumeScale);
    }

    /// <summary>Adds a source that is routed and placed in space as the model is.</summary>
    internal static AudioSource AddSourceLike(GameObject holder, AudioSource model)
    {
        var source = holder.AddComponent<AudioSource>();
        source.Priority = model.Priority;
        source.Spread = model.Spread;
        source.SpatialBlend = model.SpatialBlend;
        source.RolloffMode = model.RolloffMode;
        source.MaxDistance = model.MaxDistance;
        source.MinDistance = model.MinDistance;
        source.DopplerLevel = model.DopplerLevel;
        source.Output = model.Output;
        source.Mute = model.Mute;
        return source;
    }

    /// <summary>Seconds that a temporary source lasts: the length of the clip, or more at a slow pitch.</summary>
    internal static float LifeTime(AudioClip clip, float pitch) =>
        MathF.Abs(pitch) is var speed and > 0f and < 1f ? clip.Length / speed : clip.Length;
}
