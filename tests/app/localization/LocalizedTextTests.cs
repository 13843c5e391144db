/*
 * Checks how texts are looked up by language, written, shaped for Arabic and shown by a view.
 * Lookups share one order: the asked language, then English, then the first entry, then the
 * default text. Assets come from AddText, whose entries are pairs of language and text, and a view
 * finds its asset by name.
 */
using static Quillfen.App.LocalizationLanguageTypes;

namespace Quillfen.App.Tests;

public class LocalizedTextTests : LanguageTest
{
    /// <summary>
    /// Each row drops the entry that answered in the row before it, which exposes the next
    /// fallback. Chinese is passed explicitly, while the current language stays English.
    /// </summary>
    [Theory]
    [InlineData("""["French", "Jouer"], ["English", "Go"], ["Chinese", "开始"]""", "开始")]
    [InlineData("""["French", "Jouer"], ["English", "Go"]""", "Go")]
    [InlineData("""["French", "Jouer"]""", "Jouer")]
    [InlineData("", "Play")]
    public void ATextFallsBackToEnglishThenTheFirstEntryThenItsDefault(string entries, string expected) =>
        Assert.Equal(expected, new LocalizedText("Play") { TextAsset = AddText("play", entries) }.ToString(Chinese));

    [Fact]
    public void WritingNeverTouchesAFallbackAndAPlainTextHasNone()
    {
        LocalizationTextAsset asset = AddText("play", """["English", "Play"]""");
        // A read of French would fall back to English here, but a write must add a French entry.
        // The second write replaces the first, hence "PlayJouer" and not "PlayJoueJouer".
        asset.SetLocalizedTextByLanguage(French, "Joue");
        asset.SetLocalizedTextByLanguage(French, "Jouer");
        var plain = new LocalizationText();
        plain.SetLocalizedTextByLanguage(French, "Jouer");

        Assert.Equal("PlayJouer", asset.GetAllTexts());
        Assert.Equal("", plain.ToString());
    }

    /// <summary>
    /// In the first row the two letters take their joined forms and are put in display order, after
    /// the number. The placeholder must survive this reordering whole, or string.Format could not
    /// fill in 07.
    /// </summary>
    [Theory]
    [InlineData("\u0628\u062F {0:00}", "07 \uFEAA\uFE91")]
    [InlineData("\"\u0628\".", "\".\uFE8F\"")]
    public void ArabicIsShapedForDisplayAndStillServesAsAFormat(string raw, string shown)
    {
        var entry = new LocalizationText.TextByLanguage(Arabic, raw);

        Assert.Equal(shown, string.Format(entry.Text, 7));
        Assert.Equal(raw, entry.RawText);
    }

    [Fact]
    public void AViewFollowsTheLanguageAndCatchesUpAtItsNextActivation()
    {
        AddText("play", """["English", "Play"], ["French", "Jouer"], ["Chinese", "开始"]""");
        GameObject label = Spawn("""
            { "name": "Label", "components": {
                "Text": {}, "LocalizedTextDisplayer": { "text": { "textAsset": "@play" } } } }
            """);
        var text = At<Text>("Label");
        Assert.Equal("Play", text.Content);

        Localization.CurrentLanguage = French;
        // The inactive view misses the change to Chinese and keeps the French text until it is
        // activated.
        label.SetActive(false);
        Localization.CurrentLanguage = Chinese;
        Assert.Equal("Jouer", text.Content);

        label.SetActive(true);
        Assert.Equal("开始", text.Content);

        var view = At<LocalizedTextDisplayer>("Label");
        // A null text empties the label at once. Assigning an asset afterwards must work on a view
        // that has no text object left.
        view.Text = null;
        Assert.Equal("", text.Content);
        view.LocalizationTextAsset = AddText("stop", """["English", "Stop"]""");
        Assert.Equal("Stop", text.Content);
    }

    [Fact]
    public void GlobalTextsAreFoundByTheirExactName()
    {
        // A missing key gives the text "NULL" and a warning, not an exception.
        Assert.Equal("NULL", GlobalLocalizedText.GetByKey("yes"));
        Assert.Equal("NULL", GlobalLocalizedText.GetByKey("no"));
        Assert.Equal(2, Warnings.Count());

        // The key is the part of the asset's name after the folder. Its case counts, so "Yes"
        // finds nothing below.
        AddText("Global Localization/yes", """["English", "Yes"], ["French", "Oui"]""");
        Restart();

        Assert.Equal("Yes", GlobalLocalizedText.GetByKey("yes"));
        Assert.Equal("Oui", GlobalLocalizedText.GetByKeyInLanguage("yes", French));
        Assert.Equal("NULL", GlobalLocalizedText.GetByKey("Yes"));
    }
}
