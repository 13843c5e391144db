/*
 * Checks how the current language is picked, changed, announced and stored. The tests set it
 * through Localization, its settings or a spawned component, then read back the current language,
 * the warnings and the number stored under "loc_lang". That number is the enum value plus one, so
 * English is stored as 0 and Chinese as 1. The base class has already restarted with five
 * languages, English first, and tests that need another list restart again.
 */
using static Quillfen.App.LocalizationLanguageTypes;

namespace Quillfen.App.Tests;

public class LocalizationTests : LanguageTest
{
    private static LocalizationSettings Settings => LocalizationSettings.Instance;

    [Fact]
    public void OnlyARealChangeToAnOfferedLanguageIsAnnouncedAndNothingIsSaved()
    {
        List<(LocalizationLanguageTypes, LocalizationLanguageTypes, LocalizationLanguageTypes)> changes = [];
        // The handler receives the new language before the old one. Reading CurrentLanguage inside
        // it shows that the property has already changed when the event is raised.
        Localization.LanguageChanged += (now, old) => changes.Add((old, now, Localization.CurrentLanguage));

        Localization.CurrentLanguage = French;
        // Setting the same language again must stay silent, and German is refused with a warning
        // because it isn't offered, so one change is recorded out of three writes.
        Localization.CurrentLanguage = French;
        Localization.CurrentLanguage = German;

        Assert.Equal([(English, French, French)], changes);
        ExpectWarning("Cannot set language to German. It's not included in available languages: English, Chinese,");
        Assert.False(Localization.HasLanguagePreference);
    }

    [Theory]
    [InlineData(English, 0)]
    [InlineData(Hungarian, 18)]
    public void AChosenLanguageIsStoredAndBeatsTheSystemsInTheNextRun(LocalizationLanguageTypes language, int stored)
    {
        // French is offered, so the automatic component would adopt it after the restart if the
        // stored choice didn't win.
        Host.Platform.Facts.SystemLanguage = SystemLanguage.French;
        Spawn<SwitchLocalizationLanguage>($$"""{ "targetLanguage": "{{language}}" }""");
        Restart();
        Spawn<AutoSetLocalizationLanguage>();
        Step();

        // The fallback of -1 tells a missing preference from a stored English, which is 0.
        Assert.Equal((language, stored), (Localization.CurrentLanguage, PrefStore.GetInt("loc_lang", -1)));
    }

    [Fact]
    public void APreferenceThatIsNoLongerOfferedGivesTheDefaultAndStaysStored()
    {
        // The preference is written after the restart and still takes effect, so the language must
        // be loaded no earlier than its first read.
        PrefStore.SetInt("loc_lang", (int)Korean + 1);

        Assert.Equal(English, Localization.CurrentLanguage);
        ExpectWarning("Prefs loaded language (Korean) is not included");
        Assert.Equal((int)Korean + 1, PrefStore.GetInt("loc_lang"));
    }

    /// <summary>
    /// German isn't offered here, so the default stays. Chinese is listed first to make that
    /// outcome differ from a fallback to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, French)]
    [InlineData(SystemLanguage.ChineseTraditional, ChsTraditional)]
    [InlineData(SystemLanguage.Hungarian, English)]
    [InlineData(SystemLanguage.German, Chinese)]
    public void TheSystemsLanguageIsAdoptedWhereOffered(SystemLanguage system, LocalizationLanguageTypes expected)
    {
        RestartWithSettings(
            """ "availableLanguageTypes": ["Chinese", "English", "French", "ChsTraditional", "Hungarian"] """);
        Host.Platform.Facts.SystemLanguage = system;
        Spawn<AutoSetLocalizationLanguage>();
        // Spawning the component changes nothing yet. The system's language is adopted in the
        // frame that follows, and without being stored as a preference.
        Assert.Equal(Chinese, Localization.CurrentLanguage);
        Step();

        Assert.Equal(expected, Localization.CurrentLanguage);
        Assert.False(Localization.HasLanguagePreference);
    }

    [Fact]
    public void SteppingWrapsAroundTheOfferedLanguages()
    {
        // English has index 0 of five, so an offset of -6 wraps to index 4, Hungarian. A bare
        // remainder would give -1 and miss the list.
        Assert.Equal(Hungarian, Settings.GetAvailableLanguageByOffsetToCurrent(-6));

        Localization.CurrentLanguage = Hungarian;
        Spawn<SwitchLocalizationLanguage>("""{ "loopToNextLanguage": true }""");
        Assert.Equal(English, Localization.CurrentLanguage);

        // Moving on from English gives Chinese, and this route also stores the choice, as 1.
        Settings.ChangeCurrentLanguageToNextAvaialbe();
        Assert.Equal(1, PrefStore.GetInt("loc_lang"));
    }

    [Fact]
    public void LockedEmptyOrMissingSettingsOfferOneLanguage()
    {
        // The locked language replaces the list, so neither the entry 0 nor its language may show
        // up.
        RestartWithSettings(""" "lockLanguage": true, "lockLanguageType": "Dutch", "availableLanguageTypes": [0] """);
        Assert.Equal(("Dutch", Dutch), (Settings.AvailableLanguageNames, Localization.CurrentLanguage));

        RestartWithSettings("");
        Assert.Equal(("English", English), (Settings.AvailableLanguageNames, Localization.CurrentLanguage));
        // Both the names and the current language have been read by now, yet the warning is
        // counted once.
        Assert.Equal(1, ExpectWarning("Available languages is null or empty!"));

        Content.Remove(LocalizationSettings.ResourcesPath);
        Restart();
        Assert.Equal(("English", English), (Settings.AvailableLanguageNames, Localization.CurrentLanguage));
        Assert.StartsWith("Cannot load LocalizationSettings at Resources path", Assert.Single(Warnings));
    }

    [Fact]
    public void TheLanguageConditionAnnouncesEachChangeWhileActive()
    {
        var condition = Spawn<SwitchConditionLocalizationLanguage>("""{ "activeValues": ["French"] }""");
        List<bool> answers = [];
        // The handler is attached after the spawn, so only later changes are collected: French
        // gives true, Arabic false. The return to French goes unheard because the condition is
        // disabled by then.
        condition.ConditionChanged += source => answers.Add(source.HasMetCondition);

        Localization.CurrentLanguage = French;
        Localization.CurrentLanguage = Arabic;
        condition.Enabled = false;
        Localization.CurrentLanguage = French;

        Assert.Equal([true, false], answers);
    }
}
