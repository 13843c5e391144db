namespace Quillfen.App;

/// <summary>The priority and the mixer group of each global audio source.</summary>
[AssetMenu("Quillfen/Global Audio Player Settings", ResourcePath)]
public sealed class GlobalAudioPlayerSettings : Assetform
{
    private const string ResourcePath = "global_audio_player_settings";

    private static readonly PerRun<ObjectResourcesLoader<GlobalAudioPlayerSettings>> instanceLoader =
        new(() => new(ResourcePath));

    [Authored]
    private List<AudioPlayerSetting> settings =
        [new() { Name = GlobalMusicPlayer.SourceName }, new() { Name = GlobalSoundPlayer.SourceName }];

    public static GlobalAudioPlayerSettings? Instance => instanceLoader.Value.Object;

    /// <summary>The first entry of exactly that name, else a default one that is not kept.</summary>
    public AudioPlayerSetting GetSetting(string name) =>
        settings.Find(setting => setting.Name == name) ?? new AudioPlayerSetting { Name = name };

    public sealed class AudioPlayerSetting
    {
        [Authored] public string Name { get; set; } = GlobalMusicPlayer.SourceName;

        [Authored, Range(0, 256)] public int Priority { get; set; } = AudioSource.DefaultPriority;

        [Authored] public AudioMixerGroup? Output { get; set; }
    }
}
