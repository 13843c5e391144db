/*
 * Checks the shipped texts against the language enum: 19 languages are offered, and each text has
 * a filled entry in each language.
 */
namespace Quillfen.Play.Tests;

public class TranslationTests() : EngineTest(shippedContent: true)
{
    [Fact]
    public void EveryTextIsInAllNineteenLanguagesAndAllAreOffered()
    {
        LocalizationLanguageTypes[] languages = Enum.GetValues<LocalizationLanguageTypes>();
        List<LocalizationTextAsset> texts = Resources.LoadAll<LocalizationTextAsset>("Texts");

        Assert.Equal(19, languages.Count(LocalizationSettings.Instance.Offers));
        // A file that did not load as a text would slip past the check below, so files and loaded
        // assets are counted first.
        Assert.Equal(
            Directory.GetFiles(Path.Combine(Repository.Content, "Texts"), "*", SearchOption.AllDirectories).Length,
            texts.Count);
        Assert.Empty(
            from text in texts
            from language in languages
            let entry = text.FindTextByLanguage(language)
            where entry?.Language != language || string.IsNullOrWhiteSpace(entry.RawText)
            select $"{text.Name} in {language}");
    }
}
