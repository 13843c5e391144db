/*
 * Changes language, volume, quality and display settings through the menu, then checks their
 * effect and, after another Start, whether they were kept. What a test sets on Host before Start,
 * such as the system's language or the display's sizes, decides what the game finds. Start keeps
 * what is stored, so the order of choices and restarts matters.
 */
using static Kiln.KeyCode;

namespace Quillfen.Play.Tests;

public class SettingsTests : MenuTest
{
    [Fact]
    public void TheSystemsLanguageHoldsUntilThePlayerChoosesOne()
    {
        Host.Platform.Facts.SystemLanguage = SystemLanguage.German;
        Start();
        Assert.Equal("Spielen", TextAt("Main/Play/Label"));

        Click("Main/Settings", "Settings/List/Language/Change", "Languages/List/Finnish");
        Assert.Equal(("Settings", "Asetukset"), (Page, TextAt("Settings/Heading")));

        // The system still reports German, so Finnish can come only from the stored choice.
        Start();
        Assert.Equal("Pelaa", TextAt("Main/Play/Label"));
    }

    [Fact]
    public void EveryLanguageCanBeChosenByItsOwnName()
    {
        Start();
        Click("Main/Settings", "Settings/List/Language/Change");

        foreach (LocalizationLanguageTypes language in Enum.GetValues<LocalizationLanguageTypes>())
        {
            // Buttons carry the names of the enum's members, so a new language needs one named
            // alike. Choosing returns to Settings, and opening the list again must select the
            // button just used.
            string button = $"Languages/List/{language}";
            Click(button, "Settings/List/Language/Change");

            Assert.Equal((language, button), (Localization.CurrentLanguage, Selected));
            Assert.Equal(TextAt("Settings/List/Language/Change/Value"), TextAt($"{button}/Name"));
        }
    }

    [Fact]
    public void VolumesAndQualityTakeEffectAndAreRemembered()
    {
        Start();
        Assert.Equal(0f, Decibels("SoundVolume"));
        Click("Main/Settings", "Settings/List/Music/Slider");
        // Two steps left on sound, then two on quality; music keeps the value from the click.
        Press(DownArrow, LeftArrow, LeftArrow, DownArrow, LeftArrow, LeftArrow);
        AssertChosen();

        Start();
        AssertChosen();
        Click("Main/Settings");
        // Checked again with the page open, since showing the controls must not change the
        // settings.
        AssertChosen();
        Assert.Equal(5f, At<Slider>("Menu/Settings/List/Music/Slider").Value);
        Assert.Equal("Low", TextAt("Settings/List/Quality/Slider/Value"));

        static void AssertChosen()
        {
            // A gain of 0.5 is 20 × log10(0.5), about -6.0 dB, and 0.8 is about -1.9 dB.
            Near.Equal(-6f, Decibels("MusicVolume"), 0.1f);
            Near.Equal(-1.9f, Decibels("SoundVolume"), 0.1f);
            Assert.Equal(0, Quality.Level);
        }
    }

    [Fact]
    public void TheWindowKeepsItsSizeUntilAnotherIsChosenAndFullScreenOnlyShowsItsOwn()
    {
        const string Row = "Settings/List/Resolution/Slider";
        (Host.Display.Width, Host.Display.Height) = (1000, 700);
        Host.Display.Resolutions =
            [new(1280, 720), new(1600, 900), new(1920, 1080), new(1000, 700) { IsWindowOnly = true }];
        Start();
        Click("Main/Settings");
        AssertSize(1000, 700);

        // Only the track takes the pointer: the row's label and its size leave the window alone.
        foreach (string part in (string[])["Settings/List/Resolution/Label", $"{Row}/Value"])
        {
            Click(part);
            AssertSize(1000, 700);
        }

        // A drag across the track resizes the window once it is let go.
        HoverOver(Track(0f));
        HoldKey(Mouse0);
        HoverOver(Track(0.5f));
        HoverOver(Track(1f));
        // While the button is held only the label follows the drag; the window keeps its size.
        AssertSize(1000, 700, shown: "1920 × 1080");
        ReleaseKey(Mouse0);
        AssertSize(1920, 1080);

        Press(LeftArrow);
        AssertSize(1600, 900);
        // The four sizes lie at 0, 1/3, 2/3 and 1 of the track, smallest first, so a third gives
        // the second, 1280 × 720.
        ClickOn(Track(1f / 3));
        AssertSize(1280, 720);

        // The switch toggles and the game is in a window here, so true must come first.
        foreach (bool fullScreen in (bool[])[true, false])
        {
            Click("Settings/List/Full screen/Switch");
            Assert.Equal(fullScreen, Screen.FullScreen);
            Assert.Equal(!fullScreen, At("Menu/" + Row + "/Track").ActiveSelf);
            Assert.Equal(!fullScreen, At<Slider>("Menu/" + Row).Interactable);
            Assert.Equal($"{Screen.Width} × {Screen.Height}", TextAt($"{Row}/Value"));
        }

        static Vector2 Track(float share)
        {
            Rect track = At<RectTransform>($"Menu/{Row}/Track").GetScreenBounds();
            return new(track.XMin + (share * track.Width), track.Center.Y);
        }

        static void AssertSize(int width, int height, string? shown = null) =>
            Assert.Equal((new(width, height), shown ?? $"{width} × {height}"), (Screen.Size, TextAt($"{Row}/Value")));
    }

    [Fact]
    public void AWindowOfAnyShapeKeepsItsSizeAmongManyLarger()
    {
        (Host.Display.Width, Host.Display.Height) = (1600, 200);
        // Steps 16 to 45 give 1024 × 576 to 2880 × 1620. Step 25 is 1600 × 900, as wide as the
        // window, so width alone cannot tell the right entry.
        Host.Display.Resolutions =
            [.. Enumerable.Range(16, 30).Select(step => new Resolution(64 * step, 36 * step)), new(1600, 200)];
        Start();
        Click("Main/Settings");
        Assert.Equal((new(1600, 200), "1600 × 200"), (Screen.Size, TextAt("Settings/List/Resolution/Slider/Value")));
    }

    [Fact]
    public void InArabicTheNumbersKeepTheirOrder()
    {
        Start();
        Click("Main/Settings", "Settings/List/Language/Change", "Languages/List/Arabic");
        Assert.Equal("1280 × 720", TextAt("Settings/List/Resolution/Slider/Value"));

        Click("Settings/Back", "Main/Play");
        StepSeconds(2);
        Assert.Equal("0 / 3", At<Text>("Level/Hud/Crashes/Count").Content);
    }

    [Fact]
    public void FullScreenIsRememberedBothWays()
    {
        Start();

        foreach (bool wanted in (bool[])[true, false])
        {
            Click("Main/Settings", "Settings/List/Full screen/Switch");
            Assert.Equal(wanted, Screen.FullScreen);

            // Puts the display back to a window, so full screen after Start can come only from the
            // stored choice.
            Host.Display.SetResolution(1280, 720, fullScreen: false);
            Start();
            Assert.Equal((wanted, wanted ? 1920 : 1280), (Screen.FullScreen, Screen.Width));
        }
    }

    private static float Decibels(string parameter)
    {
        // A parameter that the mixer does not know fails here instead of passing for a volume.
        Assert.True(Resources.Load<AudioMixer>("Audio/Mixing/Mixer")!.TryGetFloat(parameter, out float decibels));
        return decibels;
    }
}
