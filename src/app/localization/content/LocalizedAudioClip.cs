using static Quillfen.App.LocalizationLanguageTypes;

namespace Quillfen.App;

/// <summary>One recording in several languages.</summary>
public sealed class LocalizedAudioClip : Assetform
{
    [Authored] private AudioClipByLanguage clipByLanguages = new();

    /// <summary>The language's own clip, or else the English one, or else the first.</summary>
    public AudioClip? CurrentLanguageClip =>
        ClipFor(Localization.CurrentLanguage) ?? ClipFor(English) ?? clipByLanguages.Dictionary.Values.FirstOrDefault();

    public static implicit operator AudioClip?(LocalizedAudioClip? clip) => clip.OrNull()?.CurrentLanguageClip;

    /// <summary>Keeps English and Chinese only, the Chinese clip serving both scripts.</summary>
    [ContextCommand("Clean up")]
    public void CleanUpForEnglishAndChinese() => clipByLanguages.Rewrite(
        [English, Chinese, ChsTraditional], [ClipFor(English), ClipFor(Chinese), ClipFor(Chinese)]);

    protected override void OnAddedInEditor()
    {
        if (clipByLanguages.IsEmpty)
            clipByLanguages.Rewrite([.. LocalizationSettings.Instance.AvailableLanguageTypes], []);
    }

    private AudioClip? ClipFor(LocalizationLanguageTypes language) =>
        clipByLanguages.Dictionary.GetValueOrDefault(language).OrNull();

    public sealed class AudioClipByLanguage : SerializableEnumKeyDictionary<LocalizationLanguageTypes, AudioClip?>
    {
        internal void Rewrite(List<LocalizationLanguageTypes> languages, List<AudioClip?> clips)
        {
            (Keys, Values) = (languages, clips);
            UpdateDictionary();
        }
    }
}
