/*
 * Keeps one audio source per name for the run, each on its own holder object, configured once when
 * it is made.
 */
namespace Quillfen.App;

/// <summary>Makes, at their first use, named audio sources that are not spatial and outlive scene loads.</summary>
public static class GlobalAudioPlayer
{
    private static readonly PerRun<Dictionary<string, AudioSource>> audioByNames = new(() => []);

    /// <summary>
    /// An entry that OrNull turns to null is replaced by a new source under the same name.
    /// </summary>
    public static AudioSource GetAudioByName(string name) =>
        audioByNames.Value.GetValueOrDefault(name).OrNull() ?? (audioByNames.Value[name] = Create(name));

    private static AudioSource Create(string name)
    {
        var holder = new GameObject("Global Audio Player: " + name);
        var source = holder.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = 0f;
        source.BypassReverbZones = true;
        source.ReverbZoneMix = 0f;
        // A name that the settings do not list gets the default priority and no mixer group.
        if (GlobalAudioPlayerSettings.Instance?.GetSetting(name) is { } setting)
        {
            source.Priority = setting.Priority;
            source.Output = setting.Output;
        }

        holder.KeepAcrossScenes();
        return source;
    }
}
