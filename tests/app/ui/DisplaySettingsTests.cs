/*
 * Tests the settings widgets for resolution, full screen and quality against a simulated display.
 * SpawnSlider builds one object that holds the slider, its text and the widget: the slider's
 * change event calls the widget, and the widget refers back to the slider and writes the text.
 * Tests move the slider by value, mouse or key and compare the text with what the screen or
 * quality level became. The display's list of modes must be set before the widget is spawned.
 */
namespace Quillfen.App.Tests;

public class DisplaySettingsTests : LanguageTest
{
    private const string Path = "UI/Slider";

    private static Slider Slider => At<Slider>(Path);

    private static string Shown => At<Text>(Path).Content;

    [Fact]
    public void AWindowIsOfferedEachWideSizeOnceAndFullScreenOnlyModesOfTheDisplaysOwnShape()
    {
        Host.Display.CurrentResolution = new(1920, 1200);
        // The list holds one of each case: a size at two refresh rates, a 4:3 size that is not
        // wide enough, and a 16:10 size for windows only. The display itself is 16:10, so 1280 x
        // 720 and 1920 x 1080 drop out in full screen, as does the window-only 1440 x 900.
        Host.Display.Resolutions =
        [
            new(1920, 1200), new(1280, 720, 50f), new(1024, 768), new(1280, 720), new(1280, 800), new(1920, 1080),
            new(1440, 900) { IsWindowOnly = true },
        ];
        SpawnResolutionSlider(""" "logInfo": true """);
        Assert.Contains(
            Logged, entry => entry.Message == "Resolution 1280x720 50.0hz replaced with higher refreshRate 60.0hz");
        Assert.Equal(["1280 x 720", "1280 x 800", "1440 x 900", "1920 x 1080", "1920 x 1200"], Offered());

        Screen.FullScreen = true;
        Step();
        Assert.Equal(["1280 x 800", "1920 x 1200"], Offered());
        // Offered has just applied each size in turn, and none of those changes may leave full
        // screen.
        Assert.True(Screen.FullScreen);
    }

    [Fact]
    public void OnlyTheLargestSizesAreKeptAndAScreenOfAnotherSizeGetsTheNearest()
    {
        // Of 25 sizes the 20 largest remain, so index 0 is the sixth and index n is 160 * (n + 6)
        // wide. The window of 1300 x 700 is nearest to 1280 x 720, which is index 2.
        Host.Display.Resolutions = [.. Enumerable.Range(1, 25).Select(i => new Resolution(160 * i, 90 * i))];
        Screen.SetResolution(1300, 700, fullScreen: false);
        var widget = SpawnResolutionSlider();
        Assert.Equal((new Vector2(1280f, 720f), 2f, 19f), (Screen.Size, Slider.Value, Slider.MaxValue));

        // Fractions round to the nearest index with halves going to the even one, so 3.5 gives 4
        // but 2.5 gives 2; 99 is held at the last index.
        foreach (var (written, index) in new[] { (3.5f, 4f), (2.5f, 2f), (99f, 19f) })
        {
            widget.ResolutionIndex = written;
            Assert.Equal((index, 160f * (index + 6f)), (widget.ResolutionIndex, Screen.Size.X));
        }

        widget.Enabled = false;
        widget.ResolutionIndex = 0f;
        // The width still belongs to index 19, 160 * 25 = 4000, because a disabled widget ignores
        // the write.
        Assert.Equal(4000, Screen.Width);
    }

    [Fact]
    public void ADisplayWithoutASuitableSizeIsLeftAlone()
    {
        // A 4:3 size is not offered, so the list ends up empty. The index is then -1, and neither
        // a click nor a write may touch the screen.
        Host.Display.Resolutions = [new(1024, 768)];
        var widget = SpawnResolutionSlider();
        ClickOn(Path);
        widget.ResolutionIndex = 0f;
        Assert.Equal((-1f, 1280, ""), (widget.ResolutionIndex, Screen.Width, Shown));
    }

    [Fact]
    public void DraggingShowsEachSizeAndAppliesOnlyTheLast()
    {
        var widget = SpawnResolutionSlider();
        HoldMouseOn(Path);
        Assert.Equal("1600 x 900", Shown);
        // This point lies far right of the slider, which pulls the handle to its end. The text
        // follows at once, but the screen keeps its width until the button is released.
        HoverOver(new Vector2(1279f, 360f));
        Assert.Equal(("1920 x 1080", 1280), (Shown, Screen.Width));
        ReleaseKey(KeyCode.Mouse0);
        Assert.Equal(1920, Screen.Width);

        widget.Destroy();
        Step(2);
        // The widget's listener sits on the slider's object, so destroying the widget must take it
        // away as well.
        Assert.Null(Slider.GetComponent<ResolutionSlider.DragListener>());
    }

    [Fact]
    public void FullScreenTakesTheLargestSizeAndAWindowGetsBackTheSizeThatItHadBefore()
    {
        Host.Display.Resolutions = [new(1600, 900), new(1920, 1200), new(1920, 1080), new(1280, 720)];
        // This size is not among the display's modes, so getting it back later proves that it was
        // remembered and not picked from the list.
        Screen.SetResolution(1278, 695, fullScreen: false);
        var flag = Spawn<BoolBehaviour>(name: "Flag");
        var switcher = Spawn<FullScreenModeSwitcher>("""{ "syncIsFullScreen": "/Flag" }""");
        switcher.SwitchFullScreen();
        Step();
        Assert.Equal((true, new Vector2(1920, 1200)), (flag.Value, Screen.Size));

        // Another switch, as on the settings page, knows the size too.
        Spawn<FullScreenModeSwitcher>(name: "Settings").SwitchFullScreen();
        Step();
        Assert.Equal((false, new Vector2(1278, 695)), (flag.Value, Screen.Size));

        // A window that was never known takes the largest size that is narrower and lower.
        Screen.SetResolution(1920, 1200, fullScreen: true);
        // 1920 x 1080 is lower but not narrower than the current size, which leaves 1600 x 900.
        switcher.FullScreen = false;
        Assert.Equal((false, 900), (Screen.FullScreen, Screen.Height));

        // With no modes to choose from, the switch still changes the mode and keeps the size.
        Host.Display.Resolutions = [];
        switcher.FullScreen = true;
        Assert.Equal((true, 900), (Screen.FullScreen, Screen.Height));
    }

    [Fact]
    public void TheQualitySliderStartsAtTheLevelInForceAndNamesEachInTheCurrentLanguage()
    {
        AddText("Low", """["English", "Low"], ["French", "Basse"]""");
        SpawnSlider("QualityLevelSlider", "SetQualityLevel", """
            "levelNameDisplayer": ".", "levelNames": [{ "textAsset": "Low" }, { "defaultText": "" }],
            "onQualityLevelChosen": { "target": ":IntBehaviour", "call": "Value" }
            """);
        var chosen = At<IntBehaviour>(Path);
        // The -1 shows that taking over the level in force does not count as a choice. Level 2 has
        // no name in the list, so the fallback "Lv.2" appears.
        Assert.Equal((2, 2f, "Lv.2", -1), (Quality.Level, Slider.Value, Shown, chosen.Value));
        ClickOn(Path);
        // The second name is empty, which also leads to the fallback.
        Assert.Equal((1, "Lv.1", 1), (Quality.Level, Shown, chosen.Value));
        TapKey(KeyCode.LeftArrow);
        // The slider does not move here, so the text must react to the language change itself.
        Localization.CurrentLanguage = LocalizationLanguageTypes.French;
        Assert.Equal((0, "Basse", 0), (Quality.Level, Shown, chosen.Value));

        At<QualityLevelSlider>(Path).Enabled = false;
        Slider.Value = 2f;
        Assert.Equal((0, 0), (Quality.Level, chosen.Value));
    }

    /// <summary>
    /// Reading the texts moves the slider through each index, which also applies every size to the
    /// screen; the last one stays in force. MaxValue is itself an index, hence the added one.
    /// </summary>
    private static List<string> Offered() =>
    [
        .. Enumerable.Range(0, (int)Slider.MaxValue + 1).Select(index =>
        {
            Slider.Value = index;
            return Shown;
        }),
    ];

    private static ResolutionSlider SpawnResolutionSlider(string fields = "")
    {
        // Empty fields leave a comma before the closing brace, so this relies on the JSON reader
        // accepting trailing commas.
        SpawnSlider("ResolutionSlider", "ResolutionIndex", $""" "resolutionTextDisplayer": ".", {fields} """);
        return At<ResolutionSlider>(Path);
    }

    private static void SpawnSlider(string widget, string call, string fields)
    {
        Spawn<EventSystem>();
        Spawn($$"""
            { "name": "UI", "components": { "Canvas": {} }, "children": [{ "name": "Slider", "components": {
              "RectTransform": { "size": [400, 40] }, "Text": {}, "GenericTextDisplayer": {},
              "IntBehaviour": { "minValue": -1, "currentValue": -1, "maxValue": 9 },
              "Slider": { "onValueChanged": { "target": ":{{widget}}", "call": "{{call}}" } },
              "{{widget}}": { "slider": ".", {{fields}} } } }] }
            """);
    }
}
