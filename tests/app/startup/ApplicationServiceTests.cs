/*
 * Drives application-level services through a test host and checks what they leave behind. Most
 * tests put JSON assets or objects into the engine, cause something such as a focus change, a
 * click or a restart, then read the result from the host's recorded URLs, the engine or the
 * component itself. Content has to be added before the object or lookup that uses it, and the
 * profile test restarts between its two rounds of questions. The URL parameter cases call a static
 * function and need no objects.
 */
namespace Quillfen.App.Tests;

public class ApplicationServiceTests : LanguageTest
{
    private List<string> OpenedUrls => Host.Platform.OpenedUrls;

    [Fact]
    public void EachApplicationNotificationReachesItsOwnEvent()
    {
        string[] moments = ["LoseFocus", "GainFocus", "EnterPause", "ExitPause", "Quit"];
        Spawn<ApplicationFunctions>();
        // Each moment supplies both the event's key and the argument it opens, so the list of
        // opened URLs doubles as a log of which event fired and when. "Quit", for instance,
        // becomes "onApplicationQuit" opening "Quit"; a crossed wire would show up as a wrong or
        // misplaced entry.
        IEnumerable<string> events = moments.Select(moment => $$"""
            "onApplication{{moment}}":
                { "target": "/ApplicationFunctions:ApplicationFunctions", "call": "OpenUrl", "arg": "{{moment}}" }
            """);
        Spawn<ApplicationEventTrigger>($$"""{ {{string.Join(", ", events)}} }""");

        Engine.SetFocused(false);
        Engine.SetFocused(true);
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        // The restart has to come last, because it is the step expected to raise Quit.
        Restart();

        Assert.Equal(moments, OpenedUrls);
    }

    [Fact]
    public void AButtonOpensUrlsFromAssetsAsTheyWereTypedAndQuits()
    {
        // The address mixes letters outside ASCII with a query, so escaping or normalising it on
        // the way would make the final comparison fail.
        const string Arabic = "https://example.org/\u0628\u062F?page=1";
        Content.AddFile("terms.txt", "https://example.org/terms"u8.ToArray());
        AddText("help", $"""["English", "https://example.org/help"], ["Arabic", "{Arabic}"]""");
        Localization.CurrentLanguage = LocalizationLanguageTypes.Arabic;
        Spawn("""
            { "name": "Leave", "components": { "ApplicationFunctions": {}, "Button": { "onClick": [
                { "target": ":ApplicationFunctions", "call": "OpenUrl", "ref": "@terms" },
                { "target": ":ApplicationFunctions", "call": "OpenUrl", "ref": "@help" },
                { "target": ":ApplicationFunctions", "call": "Quit" } ] } } }
            """);

        At<Button>("Leave").OnClick.Invoke();

        Assert.Equal(["https://example.org/terms", Arabic], OpenedUrls);
        Assert.True(Engine.IsQuitRequested);
    }

    [Fact]
    public void ALabelShowsTheVersion()
    {
        Host.Platform.Facts.Version = "1.0.3";

        Spawn("""{ "name": "Version", "components": { "Text": {}, "ApplicationVersionDisplayer": {} } }""");

        Assert.Equal("v 1.0.3", At<Text>("Version").Content);
    }

    /// <summary>
    /// The last match wins, so a=1&amp;b=2&amp;a=3 gives 3, and names must match whole, so uid does
    /// not answer for id. Text after # still counts, and a value keeps its escapes and further
    /// equals signs: id=a%20b= gives a%20b=. A missing value, or a null or empty name or URL, gives
    /// an empty string.
    /// </summary>
    [Theory]
    [InlineData("a", "a=1&b=2&a=3", "3")]
    [InlineData("page", "x?page=5", "5")]
    [InlineData("id", "id=&n=2", "")]
    [InlineData("id", "id=1&uid=7", "1")]
    [InlineData("id", "x?uid=7", "")]
    [InlineData("id", "x?id=1#id=a%20b=&n=2", "a%20b=")]
    [InlineData("id", "id", "")]
    [InlineData("", "=1", "")]
    [InlineData(null, "a=1", "")]
    [InlineData("a", null, "")]
    public void AUrlParameterIsTheLastValueOfExactlyThatName(string? name, string? url, string expected) =>
        Assert.Equal(expected, URLParams.GetURLParam(name, url));

    [Fact]
    public void AProfileConditionIsMetOnlyInTheBuildThatItLists()
    {
        Content.Add("store", """{ "asset": "PublishProfileRoot" }""");
        Content.Add("demo", """{ "asset": "PublishProfileRoot" }""");
        Assert.False(IsBuild("store"));
        Assert.False(IsBuild("demo"));
        // Two questions were asked but one warning is expected, so the failed lookup must not be
        // repeated for the second.
        Assert.Equal(1, ExpectWarning("in Resources path: active_publish_profile_info"));

        Content.Add(
            "active_publish_profile_info", """{ "asset": "ActivePublishProfileInfo", "activeProfile": "store" }""");
        // The lookup has already failed once in this run, so the new asset is put to the test only
        // after a restart.
        Restart();

        Assert.True(IsBuild("store"));
        Assert.False(IsBuild("demo"));

        static bool IsBuild(string profile) =>
            Spawn<SwitchConditionActivePublishProfile>($$"""{ "activeValues": ["{{profile}}"] }""").HasMetCondition;
    }

    [Fact]
    public void DataForBuildToolsLoads()
    {
        Content.Add("xcode_plist_modifier", """
            { "asset": "XcodePlistModifierSettings", "rootDict": { "bools": [["Landscape", true]] } }
            """);
        Content.Add("properties", """
            { "asset": "PublishProfileSerializedProperties", "propertyModifierGroups": [
                { "target": "@xcode_plist_modifier", "floats": [{ "propertyPath": "a.b", "value": 0.5 }] }] }
            """);

        var plist = XcodePlistModifierSettings.Instance!;
        var group = Resources.Load<PublishProfileSerializedProperties>("properties")!.PropertyModifierGroups.Single();

        // The JSON gives the dictionary no key, so "root" has to come from the settings class
        // itself.
        Assert.Equal(("root", true), (plist.RootDict.Key, plist.RootDict.Bools.Single().Value));
        // The group's target is compared with the settings' Instance, which shows that the "@"
        // reference leads to that same asset.
        Assert.Equal((plist, 0.5f), (group.Target, group.Floats.Single().Value));
    }
}
