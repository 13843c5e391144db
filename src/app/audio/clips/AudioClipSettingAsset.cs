/*
 * Draws a random clip anew at each read, so a caller that needs the same clip twice must keep the
 * result.
 */
namespace Quillfen.App;

/// <summary>A sound choice that components share: clips that are all equally likely.</summary>
[AssetMenu("Quillfen/Audio Clip Setting", "audio_clip_setting")]
public sealed class AudioClipSettingAsset : Assetform, IAudioClipSetting
{
    [Authored] private List<AudioClip?>? audioClips = [];

    /// <summary>
    /// An empty slot can be drawn too: with one clip and one null, about half the reads give null.
    /// </summary>
    public AudioClip? Clip => audioClips is { Count: > 0 } ? audioClips[Rng.Range(0, audioClips.Count)] : null;

    [Authored, Range(0f, 1f)] public float Volume { get; private set; } = 1f;

    [Authored, Range(-3f, 3f)] public float Pitch { get; private set; } = 1f;

    public bool ContainsClip(AudioClip? audioClip) => audioClips?.Contains(audioClip) ?? false;
}
