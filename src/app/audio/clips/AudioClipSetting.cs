namespace Quillfen.App;

/// <summary>A sound choice held in a component: clips of its own, or a shared asset that overrides them.</summary>
public sealed class AudioClipSetting : IAudioClipSetting
{
    [Authored] private AudioClipSettingAsset? asset;

    [InvisibleByRefPropertyNotNull(nameof(asset))]
    [Authored, FormerName("clip")] private AudioClip? defaultClip;

    [InvisibleByRefPropertyNotNull(nameof(asset))]
    [Authored] private List<AudioClip?> bonusClips = [];

    [InvisibleByRefPropertyNotNull(nameof(asset)), Range(0f, 1f)]
    [Authored, FormerName("volumeScale")] private float volume = 1f;

    [InvisibleByRefPropertyNotNull(nameof(asset)), Range(-3f, 3f)]
    [Authored] private float pitch = 1f;

    public AudioClipSetting()
    {
    }

    public AudioClipSetting(AudioClipSettingAsset? asset) => this.asset = asset;

    public AudioClipSetting(AudioClip? audioClip, float volume, float pitch) =>
        (defaultClip, this.volume, this.pitch) = (audioClip, volume, pitch);

    public AudioClipSettingAsset? Asset { get => asset; set => asset = value; }

    /// <summary>The default clip, even an empty one, is as likely as each bonus clip.</summary>
    public AudioClip? Clip
    {
        get
        {
            if (asset.IsPresent())
                return asset.Clip;

            int pick = bonusClips.Count == 0 ? 0 : Rng.Range(0, bonusClips.Count + 1);
            return pick == 0 ? defaultClip : bonusClips[pick - 1];
        }
    }

    public float Volume => asset.OrNull()?.Volume ?? volume;

    public float Pitch => asset.OrNull()?.Pitch ?? pitch;
}
