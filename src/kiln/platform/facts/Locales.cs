/*
 * Maps a locale name to a language by its first word alone, except for Chinese, where the second
 * word picks the script.
 */
namespace Kiln;

/// <summary>Reads the locale names that operating systems report.</summary>
public static class Locales
{
    /// <summary>The language of a name such as "de", "pt-BR", "zh-Hant" or "zh_TW.UTF-8", in either case.</summary>
    public static SystemLanguage ToLanguage(string? locale)
    {
        // Null becomes "", which still splits into one empty word, so words[0] exists and falls
        // through to Unknown. Lowering by the invariant culture keeps "IT" matching "it" even
        // where the current culture is Turkish.
        string[] words = (locale ?? "").ToLowerInvariant().Split('-', '_', '.', '@');
        return words[0] switch
        {
            "ar" => SystemLanguage.Arabic,
            "da" => SystemLanguage.Danish,
            "de" => SystemLanguage.German,
            "en" => SystemLanguage.English,
            "es" => SystemLanguage.Spanish,
            "fi" => SystemLanguage.Finnish,
            "fr" => SystemLanguage.French,
            "hu" => SystemLanguage.Hungarian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "nb" or "nn" or "no" => SystemLanguage.Norwegian,
            "nl" => SystemLanguage.Dutch,
            "pl" => SystemLanguage.Polish,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "tr" => SystemLanguage.Turkish,
            "zh" => ChineseOf(words.ElementAtOrDefault(1)),
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>
    /// Only the word right after "zh" counts: "zh_TW.UTF-8" splits into zh, tw, utf, 8 and gives
    /// Traditional, while a bare "zh" passes null and gives Chinese.
    /// </summary>
    private static SystemLanguage ChineseOf(string? scriptOrRegion) => scriptOrRegion switch
    {
        "hans" or "cn" or "sg" => SystemLanguage.ChineseSimplified,
        "hant" or "tw" or "hk" or "mo" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.Chinese,
    };
}
