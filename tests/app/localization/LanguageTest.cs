/*
 * Puts localization settings and text assets into the test content as JSON, so that derived tests
 * choose languages through data. New settings are followed by a restart, while an added text asset
 * is loaded and returned at once.
 */
namespace Quillfen.App.Tests;

/// <summary>A test of a game that offers a few languages, English first.</summary>
public abstract class LanguageTest : EngineTest
{
    protected LanguageTest() =>
        RestartWithSettings(""" "availableLanguageTypes": ["English", "Chinese", "French", "Arabic", "Hungarian"] """);

    protected void RestartWithSettings(string fields)
    {
        Content.Add(LocalizationSettings.ResourcesPath, $$"""{ "asset": "LocalizationSettings", {{fields}} }""");
        Restart();
    }

    protected LocalizationTextAsset AddText(string name, string entries = "")
    {
        Content.Add(name, $$"""{ "asset": "LocalizationTextAsset", "textByLanguages": [{{entries}}] }""");
        return Resources.Load<LocalizationTextAsset>(name)!;
    }
}
