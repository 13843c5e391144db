namespace Quillfen.App;

/// <summary>Plays one-shots on the global source "Sound". Without a setting or a clip it stays silent.</summary>
public static class GlobalSoundPlayer
{
    internal const string SourceName = "Sound";

    private static readonly PerRun<AudioSource?> audio = new();

    public static AudioSource Audio =>
        audio.Value = audio.Value.OrNull() ?? GlobalAudioPlayer.GetAudioByName(SourceName);

    public static void PlaySound(AudioClipSetting? soundSetting, float audioSettingVolumeScale)
    {
        if (soundSetting is not null)
            PlaySound(soundSetting.Clip, soundSetting.Volume * audioSettingVolumeScale, soundSetting.Pitch);
    }

    public static void PlaySound(AudioClip? audioClip, float volume = 1f, float pitch = 1f)
    {
        if (audioClip.IsPresent())
            Audio.PlayOneShot(audioClip, volume, pitch);
    }
}
